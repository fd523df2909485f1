/*
 * ChangeScale computes all the new pixels into a separate buffer and only then resizes the
 * texture, because sampling needs the old pixels and dimensions until the end. The rows are split
 * into one share per processor, but no more shares than rows. The calling thread scales the last
 * share itself and then waits for the others; with a single share no thread is started.
 */
namespace Quorvane.Util;

/// <summary>Rescales a texture's pixels with point or bilinear sampling, sharing the rows among the processors.</summary>
public static class TextureScaleUtil
{
    private const string Tag = "[TextureScaleUtil.ChangeScale] ";

    public static void ChangeScale(PixelTexture? texture, int width, int height, bool useBilinear)
    {
        if (!texture.IsLive())
        {
            Log.Error(Tag + "텍스쳐가 정상적이지 않습니다.");
            return;
        }
        if (width <= 0 || height <= 0)
        {
            Log.Error($"{Tag}{(width <= 0 ? nameof(width) : nameof(height))} 가 정상적이지 않습니다.");
            return;
        }

        var scaling = new Scaling(texture, width, height, useBilinear);
        var shares = Math.Min(Environment.ProcessorCount, height);
        if (shares < 2)
            scaling.ScaleRows(new ThreadData(0, height));
        else
            ScaleInShares(scaling, shares, height);

        texture.Resize(width, height);
        scaling.NewColors.CopyTo(texture.Pixels, 0);
        texture.Apply();
    }

    // The shares write disjoint rows, so the threads need nothing but to be waited for.
    private static void ScaleInShares(Scaling scaling, int shares, int height)
    {
        // With 8 shares of 100 rows this is 12: seven threads take rows 0 to 84, and the caller
        // takes the remaining 16, which include the remainder of the division.
        var rows = height / shares;
        var workers = new Thread[shares - 1];
        for (var i = 0; i < workers.Length; i++)
        {
            // Declared inside the loop so that each thread's lambda captures its own share, not
            // the changing index.
            var share = new ThreadData(i * rows, (i + 1) * rows);
            workers[i] = new Thread(() => scaling.ScaleRows(share));
            workers[i].Start();
        }
        scaling.ScaleRows(new ThreadData(workers.Length * rows, height));

        Log.Info("Scaleing Process Begin.");
        // Returning earlier would let ChangeScale resize the texture while threads still sample
        // it.
        foreach (var worker in workers)
            worker.Join();
        Log.Info("Scaleing Process End.");
    }

    /// <summary>The half-open range of target rows of one share.</summary>
    private readonly record struct ThreadData(int Start, int End);

    private sealed class Scaling(PixelTexture source, int width, int height, bool useBilinear)
    {
        /// <summary>
        /// Source pixels per target pixel. Bilinear sampling counts one source pixel less, to leave
        /// room for the next neighbor: from 100 to 50 wide the step is 1.98, so the last column
        /// samples 97.02 and blends columns 97 and 98. Point sampling steps by 2 and ends on 98.
        /// </summary>
        private readonly Vector2 _ratio =
            (new Vector2(source.Width, source.Height) - new Vector2(useBilinear ? 1 : 0)) / new Vector2(width, height);

        public Color[] NewColors { get; } = new Color[width * height];

        public void ScaleRows(ThreadData share)
        {
            for (var y = share.Start; y < share.End; y++)
            {
                for (var x = 0; x < width; x++)
                    NewColors[y * width + x] = Sample(x * _ratio.X, y * _ratio.Y);
            }
        }

        private Color Sample(float x, float y)
        {
            // Coordinates are not negative, so the cast rounds down, and what it cuts off is the
            // blend weight: 97.02 takes 0.02 of column 98.
            var (column, row) = ((int)x, (int)y);
            if (!useBilinear)
                return At(column, row);

            // Blends along x in two neighboring rows, then between those two results along y.
            var below = Color.Lerp(At(column, row), At(column + 1, row), x - column);
            var above = Color.Lerp(At(column, row + 1), At(column + 1, row + 1), x - column);
            return Color.Lerp(below, above, y - row);
        }

        // A source one pixel wide or high has no next column or row.
        private Color At(int column, int row) =>
            source.Pixels[Math.Min(row, source.Height - 1) * source.Width + Math.Min(column, source.Width - 1)];
    }
}
