using Tarnholt.Content;

namespace Tarnholt.Tests;

/// <summary>An empty plain with the real player, pools and team, on which a test places its enemies.</summary>
internal sealed class Battlefield
{
    public static readonly Vector3 FarAway = new(0, 0, -80);

    private readonly HeadlessHost _host;

    /// <summary>Runs the body on a field of its own, in a fresh game.</summary>
    public static void Play(Action<Battlefield> body) => TestGame.Run(game => body(new Battlefield(game)));

    public Battlefield(TestGame game)
    {
        _host = game.Host;
        game.StartApp();
        Rng.Seed(7);
        WorldPhysics.Install();
        var ground = new SceneObject("Ground") { Layer = Layers.Of("Ground") };
        ground.Add(WalkableArea.Rectangle(200, 200));
        ground.Add(new BoxCollider { Size = new Vector3(200, 2, 200), Center = Vec.Down });
        new SceneObject("Camera").Add(new Camera { IsMain = true }).Transform.Position = new Vector3(0, 30, -25);

        AllyManagementManager.Load();
        EventCollector.Init();
        EnemyUnitDataModel.Init();
        EffectPool.Init();
        IngameObjectPool.Init();
        UIPool.Init();
        SceneObject.NewRect("TopUIView", SceneObject.NewRect("RootUI", new SceneObject("UI")));
        RVBuffManager.Init();
        UserData.Init();
        AbilityDataModel.Init();
        UserData.Load();

        Player = Template.Instantiate(Template.Build(PlayerTemplate.Build));
        Player.Init();
        Player.Transform.Position = FarAway;
        Team.Init(Player.Formations, Player);
        Player.OnMoveChangedEvent += Team.UpdateDestination;
        Player.OnTargetEnabledEvent += Team.UpdateTarget;
        Player.OnTargetDisabledEvent += Team.StopUpdateTarget;
        CharacterBase.OnDamagedEvent += (victim, attack) => Hits.Add((victim, attack.Damage));
    }

    public PlayableCharacter Player { get; }
    public AllyUnitManager Team { get; } = new();
    public List<(Transform Victim, int Damage)> Hits { get; } = [];

    public int PlayerHP => Player.GetCurrHPData().CurrHP;

    public static EnemyUnitData Row(EEnemyType type) => Assert.IsType<EnemyUnitData>(EnemyUnitDataModel.GetData(type));

    public static CharacterModel Model(CharacterBase character) =>
        Assert.IsAssignableFrom<CharacterModel>(character._model);

    public static string Clip(CharacterBase character) => Model(character)._anim?.StateName ?? "";

    public static float Gap(Component one, Component other) =>
        Vector3.Distance(one.Transform.Position, other.Transform.Position);

    public static void Hit(CharacterBase victim, int damage, CharacterBase? attacker = null)
    {
        var attack = new AttackData();
        attack.SetDamage(damage);
        victim.Damage(attack, attacker);
    }

    public static void Kill(EnemyCharacter enemy) => Hit(enemy, 1_000_000);

    /// <summary>Builds a zone and starts its enemies and herds as the game does.</summary>
    public SceneObject Zone(Action<SceneObject> build)
    {
        var zone = Template.Instantiate(
            Template.Build(() =>
            {
                var root = new SceneObject("Zone");
                build(root);
                return root;
            })
        );
        foreach (var enemy in zone.GetAllInChildren<EnemyCharacter>())
            enemy.Init();
        foreach (var herd in zone.GetAllInChildren<EnemySwarm>())
            herd.Init();
        return zone;
    }

    public EnemyCharacter Place(EEnemyType type, Vector3 position = default) =>
        Assert.Single(
            Zone(zone => EnemyTemplate.Place(zone, type, position, yaw: 0)).GetAllInChildren<EnemyCharacter>()
        );

    /// <summary>An enemy that stands still, outlasts any test and hurts nobody.</summary>
    public EnemyCharacter Dummy(Vector3 position = default)
    {
        var row = Row(EEnemyType.Ammonite);
        (row.hp, row.range) = (1_000_000, 0);
        return Place(EEnemyType.Ammonite, position);
    }

    public void DisarmPlayer() => Player._triggerReceiver?.Enabled = false;

    public AllyUnit Recruit(int allyId)
    {
        AllyManagementManager.TryCollectAlly(allyId);
        AllyUnitManager.AddUnit(allyId);
        return Scenes.FindAll<AllyUnit>().Last(unit => unit.ID == allyId);
    }

    /// <summary>Puts the player and its team there at once.</summary>
    public void Teleport(Vector3 position)
    {
        Player.Transform.Position = position;
        Team.ResetFormation();
    }

    /// <summary>Sends the team at an enemy, as the player's blow does while they follow it.</summary>
    public void SendTeam(EnemyCharacter enemy)
    {
        Team.UpdateDestination();
        Team.UpdateTarget(enemy);
    }

    /// <summary>Keeps the player from calling the team back for want of a fight of its own.</summary>
    public void KeepTeamFighting()
    {
        DisarmPlayer();
        Player.OnTargetDisabledEvent -= Team.StopUpdateTarget;
    }

    public void Run(double seconds) => _host.Run(seconds);

    /// <summary>Runs until a condition holds, and gives the seconds that took.</summary>
    public double Until(
        Func<bool> condition,
        double limit = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var start = Clock.Time;
        Assert.True(_host.RunUntil(condition, limit), $"Never came true: {what}");
        return Clock.Time - start;
    }
}
