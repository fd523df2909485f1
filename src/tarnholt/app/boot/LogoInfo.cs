namespace Quorvane.Core;

/// <summary>One animated logo of the boot screen.</summary>
public sealed class LogoInfo
{
    internal Animator _animator = null!;
    internal Image _mainLogo = null!;
    internal List<Image> _subLogos = [];

    /// <summary>Puts a picture, at its own size, on every layer of the logo.</summary>
    public void SetPicture(Sprite picture)
    {
        foreach (var image in _subLogos.Prepend(_mainLogo))
        {
            image.Sprite = picture;
            image.SetNativeSize();
        }
    }
}
