using System.CommandLine;
using Talvore.Workbench;

return new RootCommand("Talvore's authoring tool.") { CheckCommand.Create(), ShotCommand.Create(), PlayCommand.Create(), BenchCommand.Create() }.Parse(args).Invoke();
