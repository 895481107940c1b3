using System.CommandLine;
using Talvore.Workbench;

return new RootCommand("Talvore's authoring tool.") { CheckCommand.Create(), ShotCommand.Create(), BenchCommand.Create() }.Parse(args).Invoke();
