/*
 * Puts a step word in front of each message and passes it, with the function's name, to the
 * class's logger, which builds the line and decides whether to write it. With a null parent, the
 * calls do nothing.
 */
namespace Quorvane.Util;

/// <summary>Marks the steps of one function in its class's log.</summary>
public class FuncLogPrinter(LogClassPrinter? parent, string funcName)
{
    private readonly LogClassPrinter? _parent = parent;

    public string FuncName { get; } = funcName;

    public void Begin(string? log = "") => Step("BEGIN", log);

    public void End(string? log = "") => Step("END", log);

    public void Stop(string? log = "") => Step("STOP", log);

    public void Proc(string? log = "") => Step("PROC", log);

    public void Call(string? callFuncName, string? log = "") => Step("CALL | " + callFuncName, log);

    public void Callback(string? callFuncName, string? log = "") => Step("CALLBACK | " + callFuncName, log);

    public void Log(string? log) => _parent?.Log(FuncName, log);

    public void Warning(string? log) => _parent?.Warning(FuncName, log);

    public void Error(string? log) => _parent?.Error(FuncName, log);

    /// <summary>
    /// A null or empty log leaves the step word alone: Begin() writes "BEGIN", and Call("Load", "id
    /// 3") writes "CALL | Load | id 3".
    /// </summary>
    private void Step(string step, string? log) => Log(string.IsNullOrEmpty(log) ? step : step + " | " + log);
}
