global using Quorvane.Util;
global using Quorvane.Util.STM;
global using Tarnholt.Content;
global using Tarnholt.Desktop;
