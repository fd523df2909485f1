/*
 * Gives tests short ways to reach the running game's manager, player, camera and zones, and to
 * check that play is fully switched on. Begin comes first, because the probes look up objects that
 * exist once the game has booted. AssertPlaysAtLevel combines the other probes into one check of a
 * level, covering controls, camera, model size and the opened zone.
 */
using static Tarnholt.Tests.Battlefield;
using static Tarnholt.Tests.Game.ViewProbes;

namespace Tarnholt.Tests.Game;

/// <summary>Starts the shipped world and reads what its states have switched on and off.</summary>
internal static class StateProbes
{
    public static GameManagerStateType State => The<GameManager>().CurrentStateKey;
    public static GameManagerField Managers => Assert.IsType<GameManagerField>(The<GameManager>()._field);
    public static PlayableCharacter Player => Managers.Player;
    public static Tracker CamTracker => Managers.CamTracker;
    public static bool CanSteer => The<PanelJoypad>().IsRunning;
    public static float? FailScreenAlpha => The<FailView>().CVG_Root?.Alpha;

    /// <summary>Boots past the opening and takes the day's gifts, which would cover the screen.</summary>
    public static void Begin(TestGame game)
    {
        // The record has to be planted before Boot, so that the opening counts as played when the
        // game starts.
        Plant("GameManagerState_Opening", """{"opening_is_played":"true"}""");
        game.Boot();
        game.Host.Run(1);
        // Gift views can follow one another, so claiming goes on until none is found, with two
        // seconds for each to go away.
        while (Scenes.Find<GemSubscriptionClaimView>() is { } gift)
            game.TapOn(gift.BTN_Claim, thenSeconds: 2);
    }

    /// <summary>
    /// Single throws when the id is missing or used twice.
    /// </summary>
    public static Zone ZoneAt(int id) => Scenes.FindAll<Zone>(includeInactive: true).Single(zone => zone.ID == id);

    /// <summary>
    /// The left wing counts as open once it is turned more than 80 degrees from its unrotated
    /// position.
    /// </summary>
    public static bool IsGateOpen(Zone zone) =>
        Rot.Angle(zone.Transform.Find($"{GateModel.Name}/Left")!.LocalRotation, Quaternion.Identity) > 80;

    /// <summary>
    /// This lands a real hit, so a player that can be hurt loses health by being asked.
    /// </summary>
    public static bool CanBeHurt()
    {
        var before = Player.GetCurrHPData();
        Hit(Player, 1);
        return Player.GetCurrHPData() != before;
    }

    public static void AssertPlaysAtLevel(int level)
    {
        // Levels start at 1 and double as zone ids, while the tables are indexed from 0: level 3
        // reads entry 2.
        var (zone, model) = (ZoneAt(level), Assert.IsType<PlayerModel>(Player._model));
        Assert.Equal(GameManagerStateType.InGame, State);
        Assert.True(CanSteer && CanBeHurt());
        Assert.Equal(Player.Transform, CamTracker.Target);
        Assert.Equal(CamTracker._radiusByLevels[level - 1], CamTracker.Radius);
        Assert.Equal(model._info?.ChangeModelScales[level - 1], model._armature.LocalScale.X);
        Assert.True(!zone.IsLock && IsGateOpen(zone));
        Assert.All(zone._fogs, fog => Assert.False(fog.Object.ActiveSelf));
        Assert.All(zone._lockShowingObjs, barrier => Assert.False(barrier?.ActiveSelf));
    }
}
