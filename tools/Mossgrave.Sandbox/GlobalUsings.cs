global using Mossgrave.Client;
global using Mossgrave.Engine;
global using Mossgrave.Engine.Assets;
global using Changes = Mossgrave.Client.Entity.Changes;
global using Channel = Mossgrave.Client.ChatUI.Channel;
