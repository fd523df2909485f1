global using Quorvane;
global using Quorvane.Ads;
global using Quorvane.Core.AnalyticsV2;
global using Quorvane.Statics;
global using Tarnholt.Common;
global using Tarnholt.ForBGM;
