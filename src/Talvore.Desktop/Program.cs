using Talvore.Desktop;

using var program = new DesktopGame(PreferenceFile.UserFolder);
return program.Run();
