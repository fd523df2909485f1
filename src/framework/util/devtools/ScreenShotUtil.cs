/*
 * SaveScene checks its arguments, copies the camera's picture into a square texture, smooths it if
 * it is small, and writes it out as PNG. A bad argument is logged and ends the call without a
 * picture, though the folder may have been created by then.
 */
namespace Quorvane.Util;

/// <summary>Saves what a camera sees as a square PNG file.</summary>
public static class ScreenShotUtil
{
    public enum EOutputPostProcessing
    {
        None = 0,
        ChangeScale = 1,
    }

    private const string Tag = "[ScreenShotUtil.SaveScene] ";
    private const int UnsmoothedSize = 1024;

    public static void SaveScene(string? folder, string? fileName, Camera? camera, int outputSize)
    {
        if (string.IsNullOrEmpty(folder))
        {
            Log.Error(Tag + "폴더 경로가 정상적이지 않습니다.");
            return;
        }

        Directory.CreateDirectory(folder);
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error(Tag + "파일 이름이 지정되지 않았습니다.");
            return;
        }
        if (!camera.IsLive())
        {
            Log.Error(Tag + "카메라가 지정되지 않았습니다.");
            return;
        }

        var picture = Capture(camera, outputSize);
        var postProcessing =
            outputSize < UnsmoothedSize ? EOutputPostProcessing.ChangeScale : EOutputPostProcessing.None;
        // The picture already has the requested size, so this pass only resamples it: at 512 the
        // bilinear step is 511/512 of a pixel, which blends neighbors slightly.
        if (postProcessing == EOutputPostProcessing.ChangeScale)
            TextureScaleUtil.ChangeScale(picture, outputSize, outputSize, useBilinear: true);

        var path =
            (folder.EndsWith('/') ? folder : folder + "/") + (fileName.Contains(".png") ? fileName : fileName + ".png");
        // Replaces a file that already has this name.
        File.WriteAllBytes(path, Png.Encode(picture));
        Log.Info("<color=#00ff55>화면 저장을 완료했습니다.</color>\n" + path);
    }

    /// <summary>The square in the lower left corner of the camera's target; the camera is left without a target.</summary>
    private static PixelTexture Capture(Camera camera, int size)
    {
        // A camera that has a target is not rendered again; the pixels already in the target are
        // used. Otherwise a square target is made and rendered for this picture.
        if (camera.Target is not { } target)
        {
            camera.Target = target = new RenderTexture(size, size);
            camera.Render();
        }

        var source = target.ReadPixels();
        camera.Target = null;

        var picture = new PixelTexture(size, size);
        // Copies row by row because the widths may differ, and only where both overlap: from an
        // 800 by 600 target into a size of 1024 go 600 rows of 800 pixels.
        for (var y = 0; y < Math.Min(size, source.Height); y++)
            Array.Copy(source.Pixels, y * source.Width, picture.Pixels, y * size, Math.Min(size, source.Width));
        picture.Apply();
        return picture;
    }
}
