global using Holdline.Engine.Drawing;
global using Holdline.Engine.Scenes;
global using Holdline.Engine.Timing;
