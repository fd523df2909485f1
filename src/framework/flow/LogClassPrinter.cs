/*
 * Formats the log lines of one class and forwards them to the engine's log while Enable is true.
 * GetFuncPrinter keeps one FuncLogPrinter per function name, and these call back into this object,
 * so changing Enable also affects printers handed out earlier.
 */
namespace Quorvane.Util;

/// <summary>A class's logger, which writes lines of the form "[Quorvane.Class.Function] text".</summary>
public class LogClassPrinter(string? className, string? colorHex)
{
    public const string QuorvaneSign = "Quorvane";

    private readonly Dictionary<string, FuncLogPrinter> _funcPrinterSet = [];

    public string ClassName { get; } = className ?? "";

    /// <summary>
    /// "ff8800" becomes "#ff8800", and a value that already starts with "#" is kept.
    /// </summary>
    public string ColorHex { get; } =
        string.IsNullOrEmpty(colorHex) ? ""
        : colorHex.StartsWith('#') ? colorHex
        : "#" + colorHex;

    public bool Enable { get; set; } = true;

    public void Log(string? funcName, string? log)
    {
        // The level is checked first, so a suppressed message costs no string formatting.
        if (Enable && Engine.Log.Writes(LogType.Info))
            Engine.Log.Info(Line(funcName, log));
    }

    public void Warning(string? funcName, string? log)
    {
        if (Enable && Engine.Log.Writes(LogType.Warning))
            Engine.Log.Warning(Line(funcName, log));
    }

    public void Error(string? funcName, string? log)
    {
        // Errors have no level check here; Enable alone can hold them back.
        if (Enable)
            Engine.Log.Error(Line(funcName, log));
    }

    public FuncLogPrinter GetFuncPrinter(string? funcName)
    {
        funcName ??= "";
        if (!_funcPrinterSet.TryGetValue(funcName, out var printer))
            _funcPrinterSet[funcName] = printer = new FuncLogPrinter(this, funcName);
        return printer;
    }

    private string Line(string? funcName, string? log) => $"[{QuorvaneSign}.{ClassName}.{funcName}] {log}";
}
