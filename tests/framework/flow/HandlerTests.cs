/*
 * Checks that adding a handler that is already in a delegate chain moves it to the end instead of
 * calling it twice.
 */
using Quorvane.Util;

namespace Quorvane.Tests;

public sealed class HandlerTests
{
    [Fact]
    public void A_handler_added_again_is_called_once_and_moves_to_the_end()
    {
        List<string> calls = [];
        Action? handlers = null;
        Action first = () => calls.Add("first");
        Action second = () => calls.Add("second");

        Handlers.AddOnce(ref handlers, first);
        Handlers.AddOnce(ref handlers, second);
        Handlers.AddOnce(ref handlers, first);
        // Adding null must leave the chain as it is.
        Handlers.AddOnce(ref handlers, null);
        handlers?.Invoke();

        Assert.Equal(["second", "first"], calls);
    }
}
