namespace Tarnholt.Content;

/// <summary>The one unit that every ally uses in the world, and each ally's model.</summary>
internal static class AllyTemplates
{
    public static void Register()
    {
        Resources.Register(AllyUnitGenerator.UNIT_PATH, Unit);
        foreach (var id in CreatureKit.AllyIds)
            Resources.Register($"Ally/Model/{id}", () => Model(id));
    }

    // It has no collider: nothing may hit an ally.
    private static SceneObject Unit()
    {
        var root = new SceneObject("Ally") { Layer = Layers.Of("Ally") };
        root.Add(
            new AllyUnit
            {
                _agent = root.Add(
                    new NavAgent
                    {
                        Radius = 0.1f,
                        AngularSpeed = 720,
                        StoppingDistance = 0.15f,
                    }
                ),
            }
        );
        return root;
    }

    private static SceneObject Model(int id)
    {
        var creature = CreatureKit.Ally(id);
        var model = creature.AsFighter<AllyUnitModel>();
        model._bodyRadius = creature.Radius * 1.05f;
        model._moveFx = Effects.RunDust(creature.Object);
        model._moveFx.Transform.LocalScale = new Vector3(0.5f);

        // Not on the head, which sways: the fire must point where it burns.
        var breath = creature.Armature.Object.AddObject("Breath", creature.Mouth.Position, yaw: 180);
        model._effectTfs = [new(EEffectType.Pool_FireBreath, breath.Transform)];
        return creature.Object;
    }
}
