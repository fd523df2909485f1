/*
 * Builds a canvas with three labels under the meter's object, then rewrites their text, color and
 * position from the static values of FrameHelper on each Refresh. The meter creates it when
 * Visible is first on and keeps it from then on, so switching Visible off only hides it.
 */
namespace Quorvane.Util;

public static partial class FrameHelper
{
    /// <summary>Three lines in the top left corner, below any notch and above every other canvas.</summary>
    private sealed class ReadOut
    {
        private const float Margin = 15;
        private const int FontSize = 30;
        /// <summary>
        /// A little more than the 2% of the screen height that a label takes, which keeps the lines
        /// apart.
        /// </summary>
        private const float LineSpacing = Platform.ScreenHeight * 0.0225f;

        private readonly SceneObject _root;
        private readonly Label[] _lines;

        public ReadOut(SceneObject parent)
        {
            _root = SceneObject.NewRect("ReadOut", parent);
            _root.Add(new Canvas { SortingOrder = short.MaxValue });
            _lines = [AddLine(), AddLine(), AddLine()];
        }

        public void Refresh()
        {
            _root.SetActive(Visible);
            if (!Visible)
                return;

            // The first line shows the average if averaging is on, and otherwise the rate of the
            // latest frame.
            if (RingSize > 0)
                Write(0, AvgFPS, " (AVG)", Color.Yellow);
            else
                Write(0, FPS, "", Color.Black);
            Write(1, MinFPS, " (MIN)", Color.Red);
            Write(2, MaxFPS, " (MAX)", Color.Green);
        }

        private Label AddLine()
        {
            var line = SceneObject.NewRect("Line", _root);
            var rect = line.RectTransform;
            // Anchor and pivot share the top left corner, so Write gives offsets from there, with
            // negative y going down.
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.UnitY;
            rect.SizeDelta = Platform.ScreenSize * new Vector2(0.1f, 0.02f);
            return line.Add(
                new Label
                {
                    FontSize = FontSize,
                    Alignment = Alignment.TopLeft,
                    RaycastTarget = false,
                }
            );
        }

        private void Write(int index, float fps, string suffix, Color color)
        {
            var line = _lines[index];
            // Worked out on each write, so the lines follow a change of the safe area. With a
            // screen height of 2000 and a safe top at 1900 this is 100 + 15 = 115, and the lines
            // sit at -115, -160 and -205.
            var top = Platform.ScreenHeight - Platform.SafeArea.YMax + Margin;
            line.RectTransform.AnchoredPosition = new Vector2(Margin, -(top + index * LineSpacing));
            line.Text = $"{MathF.Round(fps, 1)} FPS{suffix}";
            line.Color = color;
        }
    }
}
