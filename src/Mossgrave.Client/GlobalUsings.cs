global using Mossgrave.Engine;
