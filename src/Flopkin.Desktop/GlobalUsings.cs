global using System.Text.Json;
global using Flopkin.Platform;
global using SDL;
global using static SDL.SDL3;
