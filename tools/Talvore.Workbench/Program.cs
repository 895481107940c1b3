using System.CommandLine;
using Talvore.Workbench;

return new RootCommand("Talvore's authoring tool.") { ShotCommand.Create() }.Parse(args).Invoke();
