namespace Tarnholt.Playtest;

/// <summary>The development build's cheat panel, pressed by pointer like any other button.</summary>
internal sealed class Cheats(Tester tester, Screens screens)
{
    private readonly CheatView _panel = Sight.One<CheatView>();

    public static void Require(Tester tester)
    {
        if (!tester.Options.Development)
            throw tester.Failure("this needs the cheat panel of a development build: add --dev");
    }

    /// <summary>Opens the panel, presses a cheat as many times as asked, and closes the panel.</summary>
    /// <remarks>A cheat that reveals a card takes the screen; the card is answered before the next press.</remarks>
    public void Press(Func<CheatView, Button> cheat, int times = 1)
    {
        screens.Clear();
        for (var time = 0; time < times; time++)
        {
            if (!_panel.GO_Panel.IsActive)
                tester.Finger.Press(_panel.BTN_Cheat1);
            tester.Finger.Press(cheat(_panel));
            tester.Run(0.5);
            var deadline = tester.Host.RealTime + 30;
            while (!Finger.Reaches(_panel.BTN_Close) && tester.Host.RealTime < deadline)
            {
                if (Screens.Due() is { } answer)
                    screens.Press(answer);
                else
                    tester.Run(0.25);
            }
        }
        tester.Finger.Press(_panel.BTN_Close);
        screens.Clear();
    }
}
