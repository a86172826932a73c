global using System.Diagnostics;
global using Mossgrave.Client;
global using Mossgrave.Engine;
global using Mossgrave.Engine.Graphics;
global using Mossgrave.Engine.Hosting;
global using Mossgrave.Engine.Scenes;
global using Mossgrave.Sandbox;
