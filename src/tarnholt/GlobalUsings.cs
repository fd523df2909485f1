global using Quorvane.Statics;
global using Tarnholt;
global using Tarnholt.Common;
global using Tarnholt.ForBGM;
