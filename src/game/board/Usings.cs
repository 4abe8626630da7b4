global using Gumdrift.Scripts;
global using Gumdrift.Scripts.Blocks;
global using Gumdrift.Scripts.Core;
global using Gumdrift.Scripts.Items;
global using Gumdrift.Scripts.Level;
