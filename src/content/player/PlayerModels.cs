/*
 * Turns a raptor from CreatureKit into a player model for a given tier. Register files one factory
 * for each tier, and each factory calls Build. Build parents the raptor, arms it if it has guns,
 * and then adds the PlayerModel that ties its animator, renderer, armature and effects together.
 * PlayerTemplate calls Build directly, with the player as parent.
 */
namespace Tarnholt.Content;

/// <summary>The raptor as each of the five tiers dresses and arms it.</summary>
internal static class PlayerModels
{
    // At the third level this is tripled, which still ends inside the picture.
    private const float GunRange = 4;

    /// <summary>
    /// One scale for each level. Build makes the material list from this array, so the two lists
    /// keep the same length when an entry is added.
    /// </summary>
    private static readonly float[] ScaleByLevel = [1, 1.4f, 1.8f, 2, 2.2f, 2.4f];

    public static void Register()
    {
        foreach (var tier in Enumerable.Range(1, CreatureKit.RaptorTiers))
            Resources.Register($"Equipment/Raptor_{tier}", () => Build(tier).Object);
    }

    public static PlayerModel Build(int tier, SceneObject? parent = null)
    {
        var raptor = CreatureKit.Raptor(tier);
        var (root, body) = (raptor.Object, raptor.Armature.Object);
        root.Transform.SetParent(parent?.Transform);
        // The tier number is turned into the enum by distance from Tier3: 3 gives Tier3 and 5
        // gives the value two above it. This relies on the enum's tiers being consecutive.
        if (raptor.Guns.Count > 0)
            Arm(raptor, ETierType.Tier3 + (tier - 3));

        // The same material fills every level's slot, so a level changes the size but not the
        // skin.
        var skin = raptor.Renderer.SharedMaterial ?? new Material();
        return root.Add(
            new PlayerModel
            {
                _anim = raptor.Animator,
                _outline = raptor.Outline,
                _skinRenderer = raptor.Renderer,
                _armature = raptor.Armature,
                _attackEffectTf = raptor.Strike,
                _eggTransform = raptor.Back.Object.AddObject("EggSeat", scale: 0.85f).Transform,
                _modelInfo = new CharacterModelInfo { _ratesPerAttackAnim = [3, 2] },
                _info = new PlayerModelInfo
                {
                    PerLevelForChangeModel = 1,
                    ChangeModelMats = [.. ScaleByLevel.Select(_ => skin)],
                    ChangeModelScales = ScaleByLevel,
                    ChangeLevelUpFXScales = ScaleByLevel,
                },
                _moveFx = Effects.RunDust(body),
                _restoreFx = Effects.Heal(body),
                _levelUpFx = Effects.LevelUp(root),
                _damagedAnimCurve = Curve.EaseOut(0.3f, 1),
                _changeDamageSkinTime = 0.35f,
                _changeScaleAnimCurve = Curve.Through((0, 0), (0.15f, -0.25f), (0.5f, 1.35f), (0.75f, 0.9f), (1, 1)),
            }
        );
    }

    /// <summary>
    /// Range and guns share one receiver: the Equipment reads it, and the ring is handed to it as
    /// its outline.
    /// </summary>
    private static void Arm(CreatureModel raptor, ETierType tier)
    {
        var range = raptor.Object.AddReach("GunRange", GunRange).WatchingEnemies();
        var ring = range.Object.AddObject("Ring", Vec.Up * 0.03f);
        // A pitch of 90 degrees lays the upright sprite flat, just above the ground.
        ring.Transform.LocalRotation = Rot.Euler(90, 0, 0);
        range._outline = ring.Add(
            new SpriteRenderer
            {
                Sprite = Skin.Picture("UI/RangeRing"),
                Size = new Vector2(GunRange * 2),
                Color = Color.White.WithAlpha(0.55f),
            }
        );
        raptor.Object.Add(
            new Equipment { _triggerReceiver = range, _guns = [.. raptor.Guns.Select(gun => Fit(gun, tier))] }
        );
    }

    private static Equipment_Gun Fit(GunModel gun, ETierType tier) =>
        gun.Mount.Add(
            new Equipment_Gun
            {
                _tierType = tier,
                _bulletLayerMask = Layers.Mask("Enemy"),
                _model = gun.Animator.Object.Add(new Equipment_Gun_Model { _anim = gun.Animator }),
                _fireTf = gun.Muzzle,
                _fireFX = Effects.MuzzleFlash(gun.Muzzle.Object),
            }
        );
}
