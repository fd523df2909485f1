namespace Tarnholt;

/// <summary>The pieces of the <see cref="AllyManagementWorld"/>: its camera, its root and the model on show.</summary>
public abstract class AllyManagementWorld_Base : UIBase
{
    internal Camera _camera = null!;
    internal Transform _root = null!;
    internal PreviewAllyModel _model = null!;
}
