global using Tarnholt.Content;
global using Tarnholt.Desktop;
