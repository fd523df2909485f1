namespace Tarnholt.Content;

/// <summary>What the quests put into the scene and load by path: givers, the stone ring, the list and the popups.</summary>
public static class QuestTemplates
{
    private const float MarkWidth = 1.5f;
    private const float CameraPitch = 50;

    public static void Register()
    {
        Resources.Register(QuestPanelView.QUEST_PANEL_PATH, () => QuestList.Panel().Object);
        foreach (var type in CreatureKit.EnemyTypes)
        {
            Resources.Register(
                $"{QuestInstance.ICN_PATH}{GlobalEventType.Kill_SpecificEnemy}_{(int)type}",
                () => Skin.Picture($"Portrait/Enemy/{type}")
            );
        }
    }

    /// <summary>The two popups. The <see cref="QuestList"/> is part of the HUD's top view, and hidden with it.</summary>
    public static void Views(SceneObject parent)
    {
        var canvas = Skin.ScreenCanvas("QuestPopups", CanvasOrder.Popup, parent);
        QuestPopups.Quest(canvas);
        QuestPopups.Stones(canvas);
    }

    public static NPC Giver(SceneObject parent, NpcType type, Vector3 position, float yaw = 180, float scale = 1)
    {
        var giver = parent.AddObject($"NPC_{type}", position, scale: scale);
        var model = CreatureKit.QuestGiver(type);
        model.Object.Transform.SetParent(giver.AddObject("Facing", yaw: yaw).Transform, keepWorldPose: false);

        var overhead = Vec.Up * (model.Size.Y + MarkWidth * 0.75f);
        var trigger = Sensor(giver, radius: 0.6f);
        trigger.Object.Showing(Doorstep, new Material { IsUnlit = true });
        return giver.Add(
            new NPC
            {
                _type = type,
                _triggerReceiver = trigger,
                _exclamationMark = Mark(giver, "Icons/Exclamation", overhead, glyphWidth: 64),
                _questionMark = Mark(giver, "Icons/Question", overhead, glyphWidth: 100).Hidden(),
            }
        );
    }

    public static AncientStone StoneRing(SceneObject parent, Vector3 position, float scale = 1)
    {
        var site = parent.AddObject("AncientStone", position, scale: scale);
        return site.Add(
            new AncientStone { _triggerReceiver = Sensor(site, radius: 0.5f), _stoneArr = StoneRingModel.Build(site) }
        );
    }

    // Drawn on the trigger, so it has the trigger's size and shows just when walking up does something.
    private static Mesh Doorstep => field ??= MeshBuilder.Make(mesh => mesh.Hoop("#FFE58A", 0.02f, 0.46f, 0.5f, 32));

    private static TriggerReceiver Sensor(SceneObject parent, float radius)
    {
        var sensor = parent.AddObject("Trigger");
        sensor.Layer = Layers.Of("Sensor");
        var volume = sensor.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return sensor.Add(new TriggerReceiver { _col = volume, _layerMask = Layers.Mask("Player") });
    }

    /// <remarks>
    /// It fades by its glyph, <paramref name="glyphWidth"/> of its 160 units, so that a mark beside a HUD button is
    /// not taken for one under it.
    /// </remarks>
    private static SceneObject Mark(SceneObject giver, string icon, Vector3 position, float glyphWidth)
    {
        var mark = Skin.WorldCanvas(Path.GetFileName(icon), giver, 160, 160, MarkWidth);
        mark.Transform.LocalPosition = position;
        mark.Transform.LocalRotation = Rot.Euler(CameraPitch, 0, 0);
        mark.AddIcon(icon, 160).Playing(UIClips.Bob(26));
        return mark.ClearOfTopBar(extent: mark.AddRect("Glyph").Sized(glyphWidth, 160).RectTransform);
    }
}
