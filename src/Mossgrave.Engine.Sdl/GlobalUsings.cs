global using Mossgrave.Engine.Graphics;
global using Mossgrave.Engine.Hosting;
global using Mossgrave.Engine.Input;
global using SDL;
global using static SDL.SDL3;
