global using Flopkin.Platform.Rendering;
global using Flopkin.Platform.Scenes;
