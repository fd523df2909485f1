/*
 * A component on an object that outlives scene changes measures each frame and publishes the
 * results in static properties. Init creates it once; later calls only change the averaging
 * settings, which the component notices at its next measurement because its ring no longer has the
 * length RingSize asks for. With averaging on, each rate enters a ring with a running sum, and
 * listeners are called only after the ring has been filled once.
 */
namespace Quorvane.Util;

/// <summary>A frame-rate meter with a rolling average, a change event and an on-screen read-out.</summary>
public static partial class FrameHelper
{
    private static _Comp? _comp;
    private static bool _useAvg;
    private static int _avgCount;
    private static Action<float>? _onChangeFrameAction;

    public static bool Visible { get; set; }
    public static float FPS { get; set; }
    public static float MinFPS { get; set; } = float.MaxValue;
    public static float MaxFPS { get; set; }
    public static float AvgFPS { get; set; }

    /// <summary>The average that was last announced.</summary>
    public static float OldAvgFPS { get; set; }

    /// <summary>Whether the averaging ring has been filled once.</summary>
    public static bool ValidAvgFPS { get; set; }

    /// <summary>
    /// 0 stands for no averaging, whether it is switched off or the count is 0 or less.
    /// </summary>
    private static int RingSize => _useAvg ? Math.Max(0, _avgCount) : 0;

    public static void Init(bool useAvg, int avgCount)
    {
        _useAvg = useAvg;
        _avgCount = avgCount;
        if (_comp.IsLive())
            return;

        var meter = new SceneObject("[FrameHelper]");
        Scenes.KeepAlive(meter);
        _comp = meter.Add<_Comp>();
    }

    public static void Clear()
    {
        FPS = 0;
        MaxFPS = 0;
        // The minimum can only fall while measuring, so it needs a high start; after a Clear it
        // reads 300 at most.
        MinFPS = 300;
    }

    /// <summary>The listener hears the average whenever it has moved by 1 or more.</summary>
    public static void AddOnChangeFrameListener(Action<float> listener) => _onChangeFrameAction += listener;

    public static void RemoveOnChangeFrameListener(Action<float> listener) => _onChangeFrameAction -= listener;

    public static void RemoveallOnChangeFrameListeners() => _onChangeFrameAction = null;

    private sealed class _Comp : Component
    {
        private float[] _avgFpsList = [];
        private int _avgIndex;
        private float _sumFps;
        private ReadOut? _readOut;

        protected override void OnFrame()
        {
            // A frame time of 0 would give an infinite rate and spoil the maximum and the sum.
            if (Clock.UnscaledDeltaTime > 0)
                Measure(1 / Clock.UnscaledDeltaTime);
            if (Visible)
                _readOut ??= new ReadOut(Object);
            // Runs while Visible is off too, since that is how the read-out gets hidden.
            _readOut?.Refresh();
        }

        private void Measure(float fps)
        {
            FPS = fps;
            MaxFPS = MathF.Max(MaxFPS, fps);
            MinFPS = MathF.Min(MinFPS, fps);

            // A later Init may have changed the averaging settings.
            if (_avgFpsList.Length != RingSize)
            {
                (_avgFpsList, _avgIndex, _sumFps) = (new float[RingSize], 0, 0);
                ValidAvgFPS = false;
            }
            if (RingSize > 0)
                Average(fps);
        }

        private void Average(float fps)
        {
            // Swaps the oldest rate for the new one, so the cost does not depend on the ring's
            // length: in a ring of 3 with a sum of 180, replacing 50 by 80 gives 210 and an
            // average of 70.
            _sumFps += fps - _avgFpsList[_avgIndex];
            _avgFpsList[_avgIndex] = fps;
            // Unfilled slots count as 0, so the average reads low until the first round is
            // complete.
            AvgFPS = _sumFps / _avgFpsList.Length;
            _avgIndex = (_avgIndex + 1) % _avgFpsList.Length;
            if (_avgIndex == 0 && !ValidAvgFPS)
            {
                // The first round is over: the extremes gathered during it are dropped, and the
                // average becomes the baseline, so this frame announces nothing.
                Clear();
                ValidAvgFPS = true;
                OldAvgFPS = AvgFPS;
            }

            // Measured against the last announced average, so slow drift adds up: from 60, an
            // average of 60.6 is silent and 61 is announced.
            if (!ValidAvgFPS || MathF.Abs(AvgFPS - OldAvgFPS) < 1)
                return;
            OldAvgFPS = AvgFPS;
            _onChangeFrameAction?.Invoke(AvgFPS);
        }
    }
}
