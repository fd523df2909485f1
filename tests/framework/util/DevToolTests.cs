/*
 * Checks texture scaling, the frame rate meter and screenshots by what they leave behind: pixel
 * rows, announced rates and labels, and a file.
 */
using Quorvane.Util;

namespace Quorvane.Tests;

public sealed class DevToolTests : EngineTest
{
    /// <summary>
    /// Bilinear steps by (2 - 1) / 4 = 0.25 between the two source pixels; the other mode picks the
    /// source at x * 2 / 4, giving 0, 0, 1, 1.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0, 0.25f, 0.5f, 0.75f })]
    [InlineData(false, new[] { 0, 0, 1f, 1 })]
    public void Scaling_a_single_row_fills_every_target_row(bool bilinear, float[] row)
    {
        var texture = new PixelTexture(2, 1);
        texture.Pixels[1] = Color.White;

        TextureScaleUtil.ChangeScale(texture, 4, 37, bilinear);

        Assert.Equal(Enumerable.Repeat(row, 37), texture.Pixels.Select(pixel => pixel.R).Chunk(4));
    }

    [Fact]
    public void The_meter_averages_when_a_later_init_switches_that_on()
    {
        var announced = new List<float>();
        FrameHelper.Init(useAvg: false, 0);
        Host.Run(0.1);
        FrameHelper.Init(useAvg: true, 3);
        FrameHelper.AddOnChangeFrameListener(announced.Add);
        FrameHelper.Visible = true;
        Host.SafeArea = new Rect(0, 40, Platform.ScreenWidth, Platform.ScreenHeight - 140);

        Host.Run(0.1);
        Host.Step(1.0 / 30);

        // The last three frames ran at 60, 60 and 30, so the average is 150 / 3 = 50.
        Assert.Equal(50, Assert.Single(announced), 0.01);
        Assert.Equal(
            ["50 FPS (AVG)", "30 FPS (MIN)", "60 FPS (MAX)"],
            Scenes.FindAll<Label>().Select(label => label.Text)
        );
        // The safe area ends 100 below the top of the screen, and the label keeps 15 from its
        // edges.
        Assert.Equal(new Vector2(15, -115), Scenes.Find<Label>()?.RectTransform.AnchoredPosition);
    }

    [Theory]
    [InlineData("shot")]
    [InlineData("shot.png")]
    public void A_screenshot_gets_one_extension_and_frees_the_camera(string name)
    {
        var camera = new SceneObject("Camera").Add<Camera>();

        ScreenShotUtil.SaveScene(Host.DataFolder + "/shots/", name, camera, 8);

        // Both names must lead to this file, in a folder the test does not create itself.
        Assert.True(File.Exists(Host.DataFolder + "/shots/shot.png"));
        Assert.Null(camera.Target);
    }
}
