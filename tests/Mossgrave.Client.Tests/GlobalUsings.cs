global using Mossgrave.Engine;
global using Mossgrave.Engine.Assets;
global using Mossgrave.Engine.Graphics;
global using Mossgrave.Engine.Hosting;
global using Mossgrave.Engine.Input;
global using Mossgrave.Engine.Scenes;
global using Mossgrave.Engine.Text;
global using Mossgrave.Engine.UI;
