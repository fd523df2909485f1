global using Quorvane.Statics;
global using Quorvane.Util;
global using Tarnholt;
global using Tarnholt.Common;
global using Tarnholt.ForBGM;
