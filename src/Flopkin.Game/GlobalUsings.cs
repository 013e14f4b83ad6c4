global using Flopkin.Platform;
global using Flopkin.Platform.Audio;
global using Flopkin.Platform.Input;
global using Flopkin.Platform.Online;
global using Flopkin.Platform.Rendering;
global using Flopkin.Platform.Scenes;
global using Flopkin.Platform.Storage;
