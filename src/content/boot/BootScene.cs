using System.Runtime;
using Quorvane.Core;

namespace Tarnholt.Content;

/// <summary>The first scene: the maker's logo, which fades into the title picture with its loading bar.</summary>
internal static class BootScene
{
    private const float BarWidth = 820;
    private const float BarHeight = 60;
    private const float BarRim = 7;

    private static readonly Color LogoBackground = "#17343B";

    public static void Build()
    {
        Landscape.Prepare();
        CreatureKit.Prepare();
        Loader.OnLoadComplete?.Add(CompactHeap);
        new SceneObject("App").Add<App>();
        new SceneObject("InputHandler").Add<BootInputHandler>();

        // The game scene is already running under this canvas for the last seconds, and must not be touched yet.
        var canvas = Skin.ScreenCanvas("Loader", CanvasOrder.Loading);
        canvas.AddImage("Boot/Island").Fill().Blocking();
        canvas.AddRect("Title").At(0, 560).AddImage("Boot/Title").Playing(UIClips.Bob(10));

        var bar = canvas.AddImage("UI/Bar").Sized(BarWidth, BarHeight).At(Alignment.BottomCenter, y: 150).Hidden();
        var gauge = bar.AddImage("UI/Fill_Gold").Sized(BarWidth - 2 * BarRim, BarHeight - 2 * BarRim);
        gauge.At(Alignment.MiddleLeft, BarRim).Pivoted(Alignment.MiddleLeft);

        canvas.Add(
            new Loader
            {
                _bar = bar.Object,
                _loadingGauge = gauge.RectTransform,
                _loadingMessage = canvas
                    .AddIcon(null)
                    .Sized(LoadingTips.Width, LoadingTips.Height)
                    .At(Alignment.BottomCenter, y: 240)
                    .Hidden(),
                _loadingMessageSprites = [.. LoadingTips.All()],
                _loadingMessageSprites_kr = [.. LoadingTips.All()],
                _loadingMessageSprites_jp = [.. LoadingTips.All()],
                _logoQuorvaneOnly = MakerAlone(canvas),
                _logoWithParnter = WithPartner(canvas),
            }
        );
    }

    // Modelling the island leaves the heap full of holes, which a collection behind the loading screen closes up and
    // gives back to the system: some 20 MB of the game's peak.
    private static void CompactHeap()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static LogoQuorvaneOnly MakerAlone(SceneObject canvas)
    {
        var group = LogoScreen(canvas, "LogoQuorvaneOnly");
        return new() { _canvasGroup = group, _quorvane = MakerLogo(group.AddRect("Quorvane").At(0, 60)) };
    }

    private static LogoWithPartner WithPartner(SceneObject canvas)
    {
        var group = LogoScreen(canvas, "LogoWithPartner").Hidden();
        return new()
        {
            _canvasGroup = group,
            _quorvane = MakerLogo(group.AddRect("Quorvane").At(0, 340).Scaled(0.75f)),
            _partner = PartnerLogo(group.AddRect("Partner").At(0, -340)),
        };
    }

    private static CanvasGroup LogoScreen(SceneObject canvas, string name)
    {
        var group = canvas.AddGroup(name);
        group.AddColor(LogoBackground);
        return group;
    }

    /// <summary>A weather vane swings round in a ring and comes to rest as the tail of a Q.</summary>
    private static LogoInfo MakerLogo(SceneObject root)
    {
        var ring = root.AddImage("Boot/Logo_Ring").Named("Ring").At(0, 100);
        var vane = root.AddImage("Boot/Logo_Vane").Named("Vane").At(0, 100);
        var name = root.AddImage("Boot/Logo_Name").Named("Name").At(0, -220);
        var entrance = new AnimationClip("Logo", 0.8f)
            .Scale("Ring", (0, 0), (0.35f, 1, Easing.Overshoot))
            .Scale("Vane", (0, 0), (0.1f, 0), (0.35f, 1, Easing.Out))
            .Roll("Vane", (0, 320), (0.55f, -16, Easing.Out), (0.8f, 0))
            .Number<Image>("Name", (image, alpha) => image.Alpha = alpha, (0, 0), (0.3f, 0), (0.6f, 1));
        return Animated(root, entrance, ring, [vane, name]);
    }

    private static LogoInfo PartnerLogo(SceneObject root)
    {
        var shadow = root.AddIcon(null).Named("Shadow").At(0, -10).Tinted(Skin.Shadow);
        var picture = root.AddIcon(null).Named("Picture");
        return Animated(root, UIClips.PopIn("Logo", from: 0), picture, [shadow]);
    }

    private static LogoInfo Animated(SceneObject root, AnimationClip entrance, Image main, List<Image> others)
    {
        // Nothing shows until the loader plays the entrance.
        entrance.Sample(root.Transform, 0);
        var controller = new AnimatorController(root.Name).States(UIClips.Still(), entrance);
        return new()
        {
            _animator = root.Add(new Animator { Controller = controller }),
            _mainLogo = main,
            _subLogos = others,
        };
    }
}
