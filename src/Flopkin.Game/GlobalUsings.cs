global using Flopkin.Platform;
global using Flopkin.Platform.Input;
global using Flopkin.Platform.Rendering;
global using Flopkin.Platform.Scenes;
