/*
 * Checks, through the messages the host recorded, that a step carries the names of the class and
 * the function.
 */
using Quorvane.Util;

namespace Quorvane.Tests;

public sealed class LogPrinterTests : EngineTest
{
    [Fact]
    public void Steps_are_written_under_the_class_and_the_function_until_switched_off()
    {
        var printer = new LogClassPrinter("ZoneManager", "7568F6");
        var load = printer.GetFuncPrinter("Load");

        load.Begin();
        load.Stop("is not ready.");
        load.Call("Save");
        // Switched off on the class printer after load was taken from it, so the last step must be
        // missing below.
        printer.Enable = false;
        load.Error("unheard");

        Assert.Equal(
            [
                "[Quorvane.ZoneManager.Load] BEGIN",
                "[Quorvane.ZoneManager.Load] STOP | is not ready.",
                "[Quorvane.ZoneManager.Load] CALL | Save",
            ],
            Host.Entries.Select(entry => entry.Message)
        );
    }
}
