/*
 * Makes counters that show a currency and catch the particles flying into them. AddCounter builds
 * the icon and the amount, puts the HUD class on them and passes the result to FlyingInto, which
 * adds the effector. Counters with a layout of their own, such as the experience bar, call
 * FlyingInto directly. Register must run first, since FlyingInto loads the particle by its path.
 */
namespace Tarnholt.Content;

/// <summary>Working currency counters with their fly-in effect, for the HUD and for any screen that shows a balance.</summary>
internal static class Counters
{
    private const string ParticlePath = "UI/CurrencyParticle";
    /// <summary>
    /// Serves as both the particle count and the generated count, which keeps the two equal.
    /// </summary>
    private const int ParticleBatch = 30;

    /// <summary>
    /// AddCounter throws for a class that is missing here, so a new counter class needs an entry.
    /// </summary>
    private static readonly Dictionary<Type, ECurrencyType> Currencies = new()
    {
        [typeof(MeatHUD)] = ECurrencyType.Meat,
        [typeof(AmberHUD)] = ECurrencyType.Amber,
        [typeof(GemHUD)] = ECurrencyType.Gem,
        [typeof(KeyA_HUD)] = ECurrencyType.Key_A,
    };

    public static void Register() => Resources.Register(ParticlePath, () => Particle().Object);

    /// <summary>Of the active counters of one class, only the one enabled last counts up.</summary>
    public static T AddCounter<T>(this EngineObject parent, float width = 256)
        where T : GameHUD, new()
    {
        // The icon's path ends in the currency's number, not its name.
        var (root, icon, amount) = parent.AddCounter($"Icons/Currency_{(int)Currencies[typeof(T)]}", width);
        return root.Object.Add(new T { _valueTMP = amount }).Named(typeof(T).Name).FlyingInto(icon);
    }

    /// <summary>Gives the counter an effector whose particles land on the icon, which pulses.</summary>
    public static T FlyingInto<T>(this T counter, Image icon)
        where T : CurrencyHUDBase
    {
        var effect = counter.AddRect("FlyIn").Sized(0);
        counter._icon = icon;
        counter._iconAnim = icon.AddClips(UIClips.Punch("Pulse", scale: 1.25f));
        // Particles start small at a point 300 below the counter, slow down as they scatter, then
        // speed up toward the icon.
        counter._fx = effect.Add(
            new CurrencyEffector
            {
                _particleOrigin = Resources.Load<CurrencyParticle>(ParticlePath),
                _particleCount = ParticleBatch,
                _autoGenerateCount = ParticleBatch,
                _spread_CenterPoint = effect.AddRect("Burst").Sized(0).At(0, -300).RectTransform,
                _spread_MoveCurve = Curve.EaseOut(),
                _spread_ScaleCurve = Curve.EaseOut(),
                _spread_StartScale = 0.4f,
                _spread_EndScale = 0.85f,
                _absorb_CenterPoint = icon.AddRect("Arrival").Sized(0).RectTransform,
                _absorb_MoveCurve = Curve.EaseIn(),
                _absorb_ScaleCurve = Curve.EaseIn(),
            }
        );
        return counter;
    }

    private static CurrencyParticle Particle()
    {
        var root = SceneObject.NewRect("Particle").Sized(88);
        // The group lets taps through, so flying particles do not block the buttons beneath.
        return root.Add(
            new CurrencyParticle
            {
                _rectTransform = root.RectTransform,
                _icon = root.Showing(Skin.Picture("Icons/Coin")),
                _group = root.Add(new CanvasGroup { BlocksRaycasts = false }),
            }
        );
    }
}
