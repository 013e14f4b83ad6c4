global using Flopkin.Platform.Scenes;
