namespace PebbleDash.Game;

public delegate bool ConditionDelegate();

/// <summary>What the transition form plays, and the form that it hands over to.</summary>
public class ExcessiveInfoBase()
{
    public const int CoverFade = 0;
    public const int GrowingMask = 1;

    /// <summary>A <see cref="UIFormId"/>.</summary>
    public int id;

    public int effType;

    /// <summary>
    /// Asked once, on the first frame. After a no, the form stays as it is until its caller closes it.
    /// </summary>
    public ConditionDelegate? condition;

    /// <summary>Carried for the caller; the form does not run it.</summary>
    [Kept]
    public Action? loadedCallback;

    public ExcessiveInfoBase(int id, int effType, ConditionDelegate? condition)
        : this() => (this.id, this.effType, this.condition) = (id, effType, condition);
}

/// <summary>The argument of the growing mask.</summary>
public sealed class ExcessiveInfoType1 : ExcessiveInfoBase
{
    /// <summary>Carried for the caller; the mask always grows from the middle.</summary>
    public Vector3 pos;

    /// <summary>The mask grows to ten times this.</summary>
    public Vector2 size;
}
