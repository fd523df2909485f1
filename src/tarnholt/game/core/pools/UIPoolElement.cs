namespace Tarnholt;

/// <summary>The pool of one type in the <see cref="UIPool"/>.</summary>
public sealed class UIPoolElement : ObjectPoolElement<UIPoolObject>;
