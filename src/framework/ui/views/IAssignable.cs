namespace Quorvane.UIv2;

/// <summary>Marks a component whose widget references are assigned by content.</summary>
public interface IAssignable;
