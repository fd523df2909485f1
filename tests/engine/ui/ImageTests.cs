/*
 * Checks the geometry of images: slices, partial fills, kept proportions and native size. Each
 * test puts an image on a box, draws it and compares the corners and texture coordinates of the
 * quads. Sprites are 80 by 40 while the default box is square, so stretching and fitting give
 * different results.
 */
namespace Quorvane.Engine.Tests;

public sealed class ImageTests : UITest
{
    private static Sprite NewSprite(string slice = "0 0 0 0") =>
        Sprite.FromSvg($"<svg width=\"80\" height=\"40\" data-slice=\"{slice}\"></svg>");

    private static Rect Area(UIQuad quad) => Rect.FromCorners(quad.BottomLeft.XY(), quad.TopRight.XY());

    /// <summary>
    /// The side borders need 20 + 20. At a width of 20 they are halved, the other two shrink by the
    /// same factor, and the middle column vanishes, which leaves 6 of 9 pieces.
    /// </summary>
    [Theory]
    [InlineData(200, 9, 20, 10)]
    [InlineData(20, 6, 10, 5)]
    public void A_sliced_border_keeps_its_size_or_shrinks_evenly(float width, int pieces, float left, float bottom)
    {
        Box(Screen, width: width).Add(new Image { Sprite = NewSprite("20 10 20 10"), Type = ImageType.Sliced });
        var quads = Draw();

        Assert.Equal(pieces, quads.Length);
        // The corner's texture part stays 20 / 80 by 10 / 40 even when it is drawn smaller.
        Assert.Equal((new Rect(0, 0, left, bottom), new Vector2(0.25f)), (Area(quads[0]), quads[0].UvTopRight));
        // The areas add up to the whole box, which would fail if pieces overlapped or left gaps.
        Assert.Equal(width * 100, quads.Sum(quad => Area(quad).Width * Area(quad).Height), 0.1f);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0, 0, 25, 100)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 75, 0, 25, 100)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0, 0, 100, 25)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0, 75, 100, 25)]
    public void A_straight_fill_cuts_the_sprite_rather_than_squeeze_it(
        FillMethod method,
        FillOrigin origin,
        float x,
        float y,
        float width,
        float height
    )
    {
        var image = Box(Screen)
            .Add(
                new Image
                {
                    Sprite = NewSprite(),
                    Type = ImageType.Filled,
                    FillAmount = 0.25f,
                }
            );
        (image.FillMethod, image.FillOrigin) = (method, origin);

        var quad = Assert.Single(Draw());
        Assert.Equal(new Rect(x, y, width, height), Area(quad));
        // The box is 100 wide and high, so a corner's place divided by 100 is its texture
        // coordinate if the picture is cut and not squeezed.
        Near.Equal(Area(quad).Max / 100, quad.UvTopRight);

        // A fill that is not a number counts as empty.
        image.FillAmount = float.NaN;
        Assert.Empty(Draw());
    }

    /// <summary>
    /// The end point is where the ray from the centre meets the box's edge. At 30 degrees from the
    /// top that is x = 50 + 50 * tan 30 = 78.87 on the upper edge; at 60 it has passed the corner
    /// and meets a side at y = 78.87.
    /// </summary>
    [Theory]
    [InlineData(30, true, 78.87f, 100)]
    [InlineData(60, true, 100, 78.87f)]
    [InlineData(60, false, 0, 78.87f)]
    [InlineData(270, true, 0, 50)]
    public void A_radial_fill_ends_at_its_angle(float degrees, bool clockwise, float x, float y)
    {
        var image = Box(Screen).Add(new Image { Type = ImageType.Filled, FillMethod = FillMethod.Radial });
        (image.FillOrigin, image.FillClockwise, image.FillAmount) = (FillOrigin.Top, clockwise, degrees / 360);
        var wedges = Draw();

        // The wedges start at the middle of the upper edge in either direction, and the last one
        // ends at the fill's angle.
        Near.Equal(new Vector2(50, 100), wedges[0].TopLeft.XY());
        Near.Equal(new Vector2(x, y), wedges[^1].TopRight.XY(), 0.01f);
    }

    [Fact]
    public void A_sprite_can_keep_its_proportions_or_its_size()
    {
        var image = Box(Screen).Add(new Image { Sprite = NewSprite(), PreserveAspect = true });
        // At twice as wide as high, the sprite fills the width of 100 with a height of 50 and is
        // centred, with 25 below.
        Assert.Equal(new Rect(0, 25, 100, 50), Area(Draw()[0]));

        // Moving this anchor makes the rect's size depend on its parent as well, and the native
        // size must still come out exactly.
        image.RectTransform.AnchorMax = Vector2.One;
        image.SetNativeSize();
        Assert.Equal(new Vector2(80, 40), image.RectTransform.Size);
    }
}
