namespace Tarnholt.Content;

/// <summary>Puts the places of a raptor's household into the world: homes, hatchers and wild nests.</summary>
public static partial class Buildings
{
    private const float EggScale = 1.6f;

    // The price in meat of each zone's hatcher. The first is the only way to bank cargo, so it is there from the start.
    private static readonly int[] HatcherPrices = [0, 100, 1_200, 4_000, 12_000, 35_000];

    public static void Register()
    {
        foreach (var shell in Enum.GetValues<EggShell>())
            Resources.Register($"{EggGenerator.PREFAB_PATH}/Egg_{shell}", () => EggTemplate(shell));
    }

    /// <summary>A zone's home nest. Its hatcher belongs in its middle, since the tutorial's arrow leads there.</summary>
    public static Mainbase MainBase(SceneObject parent, int zoneNumber, Vector3 position, float scale)
    {
        var home = parent.AddObject($"Mainbase_{zoneNumber}", position, scale: scale);
        var model = HomeModel.Build(home, zoneNumber);
        var sensor = AddSensor(home, HomeModel.Radius - 0.6f, new TriggerReceiver());
        return home.Add(
            new Mainbase
            {
                _model = model.Add(new BuildingModel { _content = model }),
                _info = new BuildingBaseInfo { IsPurchased = true },
                _col = sensor._col,
                _triggerReceiver = sensor,
            }
        );
    }

    /// <param name="number">Its place in the buying order, from 1. The object's name is that of its save file.</param>
    public static EggHatcher Hatcher(SceneObject parent, int number, Vector3 position, float scale)
    {
        var hatcher = parent.AddObject($"EggHatcher_{number}", position, scale: scale);
        var model = HatcherModel.Build(hatcher);
        var price = HatcherPrices[number - 1];
        var sensor = AddSensor(hatcher, 1.9f, Doorstep.LightingUp(AddRing(model._content, 2.5f)));
        var prompt = AddSign(hatcher, "Prompt", HatcherModel.SignSpot, 3.6f).AddLabel("Hatch!", TextStyle.Banner);
        prompt.Tinted("#FFE066").Playing(UIClips.Pulse()).Enabled = false;
        return hatcher.Add(
            new EggHatcher
            {
                _model = model,
                _info = new BuildingBaseInfo { IsPurchased = price == 0, Cost = price },
                _purchasePlace = price == 0 ? null : AddPayInSpot(hatcher),
                _col = sensor._col,
                _triggerReceiver = sensor,
                _groundTimer = AddTimer(hatcher, HatcherModel.SignSpot),
                _eggTransform = AddEggAnchor(hatcher, HatcherModel.EggSpot),
                _hatchText = prompt,
                _unlockOrder = number,
            }
        );
    }

    public static Nest Nest(SceneObject parent, int index, Vector3 position, float scale)
    {
        var nest = parent.AddObject($"Nest_{index}", position, scale: scale);
        NestModel.Build(nest);
        var sensor = AddSensor(nest, 1.5f, Doorstep.LightingUp(ring: null));
        sensor._outline = AddRing(sensor.Object, 2.2f);
        return nest.Add(
            new Nest
            {
                _nestIndex = index,
                _eggGenerateTf = AddEggAnchor(nest, NestModel.EggSpot),
                _triggerReceiver = sensor,
                _exclamationGO = AddMarker(nest, "Marker", 1.3f),
                _groundTimer = AddTimer(nest, Vec.Up * 1.5f),
                _onboarding_exclamationGO = index == 1 ? AddMarker(nest, "TutorialMarker", 1.8f) : null,
            }
        );
    }

    private static SceneObject EggTemplate(EggShell shell)
    {
        var model = EggModel.Build(shell);
        var egg = new Egg
        {
            _eggRootGO = model.Plain,
            _animEggRootGO = model.Hatching,
            _anim = model.Animator,
            _animCurvePush = Curve.EaseInOut(),
        };
        return model.Object.Add(egg).Object;
    }

    // An egg grows to its anchor's own scale as it lands, so the size that it is shown at is the seat's.
    private static Transform AddEggAnchor(SceneObject parent, Vector3 position) =>
        parent.AddObject("Seat", position, scale: EggScale).AddObject("Anchor").Transform;

    private static T AddSensor<T>(SceneObject parent, float radius, T receiver)
        where T : TriggerReceiver
    {
        receiver._col = AddVolume(parent.AddObject("Sensor"), radius, "Sensor");
        receiver._layerMask = Layers.Mask("Player");
        return receiver._col.Object.Add(receiver);
    }

    private static SphereCollider AddVolume(SceneObject target, float radius, string layer)
    {
        target.Layer = Layers.Of(layer);
        return target.Add(new SphereCollider { Radius = radius, IsTrigger = true });
    }

    private static PurchasePlace AddPayInSpot(SceneObject hatcher)
    {
        var spot = hatcher.AddObject("PayInSpot", Vec.Back * 3.9f);
        var panel = spot.AddObject("Cost");
        var mat = AddFloorCanvas(panel, 2.9f);
        mat.AddImage("UI/Round").Fill(6).Tinted(Skin.Shadow.WithAlpha(0.6f));
        var fill = mat.AddImage("UI/Round").Fill(6).Tinted(SkinColor.Green.Face());
        (fill.Type, fill.FillMethod) = (ImageType.Filled, FillMethod.Vertical);
        mat.AddImage("UI/Outline").Fill();
        mat.AddIcon("Icons/Meat", 170);

        // The price floats behind the spot, where the player who stands on it does not cover it,
        // and above the height at which the tutorial's arrow flies.
        var sign = AddSign(panel, "Offer", new Vector3(0, 3.5f, 2), 3.8f);
        var offer = sign.AddRect("Bob").Playing(UIClips.Bob());
        sign.Get<TopBarFader>()!._area = offer.AddRect("Extent").Sized(400, 330).At(0, 60).RectTransform;
        offer.AddIcon("Icons/Egg", 130).At(0, 155);
        offer.AddLabel("New hatcher", TextStyle.Title).At(0, 45).Sized(400, 80);
        var cost = offer.AddPill(320, 100).At(0, -50).AddPrice("Icons/Meat", style: TextStyle.Title).Amount;
        return spot.Add(
            new PurchasePlace
            {
                _col = AddVolume(spot, 1.1f, "PurchasePlace"),
                _panelCost = panel,
                // What is bought needs no sign.
                _panelLock = spot.AddObject("Bought").Hidden(),
                _costFill = fill,
                _remainingCost = cost,
                _needCostType = ECurrencyType.Meat,
                _consumeCurve = Curve.EaseIn(),
                _randomBezierOffset_Min = new Vector3(0, -1, -2),
                _randomBezierOffset_Max = new Vector3(2, 1, 2),
            }
        );
    }
}
