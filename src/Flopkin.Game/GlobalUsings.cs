global using Flopkin.Platform;
global using Flopkin.Platform.Scenes;
