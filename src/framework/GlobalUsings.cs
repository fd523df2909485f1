global using Quorvane.Util;
