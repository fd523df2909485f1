/*
 * Ties the game's builders to a scene index and to resource paths, and assembles the scene itself.
 * Register hands over Build and the template builders as callbacks. Build then goes from the
 * ground up: physics layers, zones, player, screens, and last the GameManager, whose field takes
 * the finished player and a camera rig aimed at it. The enemy manager, HUD and player come from
 * the same builders whether through a path or through Build.
 */
using Quorvane.Core;

namespace Tarnholt.Content;

/// <summary>The game scene: the island, all who live on it, the player, the camera and the screens.</summary>
internal static class GameScene
{
    private const string FallbackFolder = "GameManager/";

    public static void Register()
    {
        Scenes.Register(Loader.NextSceneIdx, Build);
        Resources.Register(FallbackFolder + nameof(PlayableCharacter), PlayerTemplate.Build);
        Resources.Register(FallbackFolder + nameof(EnemyManager), NewEnemyManager);
        Resources.Register(FallbackFolder + nameof(UIManager), HudTemplate.Build);
        // No player is at hand here, so this rig starts without a target, while the one in Build
        // gets the player's transform.
        Resources.Register(FallbackFolder + nameof(Tracker), () => CameraRig.Build(target: null));
        Resources.Register(OpeningCutscene.ResourcePath, OpeningCutscene.Build);
        Resources.Register("BGM/BGMTableSO", MusicTable);
    }

    private static void Build()
    {
        WorldPhysics.Install();
        var world = new WorldBuilder();
        MeadowZone.Fill(world, Island.Meadow);
        CanyonZone.Fill(world, Island.Canyon);
        LagoonZone.Fill(world, Island.Lagoon);
        PineWoodZone.Fill(world, Island.PineWood);
        StationZone.Fill(world, Island.Station);
        VolcanoZone.Fill(world, Island.Volcano);
        // Must follow the last Fill: it links each zone to its neighbours and hands over the
        // collected paths, so a zone or path added later would be left out.
        world.Finish();

        var player = PlayerTemplate.Build();
        player.Transform.Position = Island.Meadow.At(MeadowZone.WakingSpot);
        player.Transform.EulerAngles = new Vector3(0, 150, 0);

        var screens = new SceneObject("Screens");
        AbilityPopups.Build(screens);
        QuestTemplates.Views(screens);

        var manager = new SceneObject("GameManager");
        manager.Add<GameManager>()._field = new GameManagerField
        {
            Player = player,
            EnemyManager = NewEnemyManager(),
            UIManager = HudTemplate.Build(),
            CamTracker = CameraRig.Build(player.Transform),
            CaveController = Buildings.CaveView(new SceneObject("CaveView")),
            StartTf = manager.AddObject("Start", Island.Meadow.At(MeadowZone.StartSpot)).Transform,
        };
    }

    private static EnemyManager NewEnemyManager() => new SceneObject(nameof(EnemyManager)).Add<EnemyManager>();

    /// <summary>
    /// Lists every EBGMType but Unknown with its own name as text, so a new member joins the table
    /// by itself and renaming one changes that text.
    /// </summary>
    private static BGMTableSO MusicTable() =>
        new()
        {
            _infos =
            [
                .. Enum.GetValues<EBGMType>().Except([EBGMType.Unknown]).Select(type => new BGMInfo(type, $"{type}")),
            ],
        };
}
