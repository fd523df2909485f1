global using Quorvane;
global using Quorvane.BuildTools;
global using Quorvane.Core;
global using Quorvane.Statics;
global using Tarnholt.Common;
