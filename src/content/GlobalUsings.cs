global using Quorvane;
global using Quorvane.Ads;
global using Quorvane.Core.AnalyticsV2;
