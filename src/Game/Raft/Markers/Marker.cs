namespace Driftwake.Raft.Markers;

/// <summary>A sign on the screen that points at something in the world.</summary>
public class Marker
{
    private const float LargeScale = 1.5f;
    private const float AnyDistance = 0.1f;

    /// <summary>While one marker with this uid is shown, another is ignored.</summary>
    public string Uid;

    /// <summary>What the tutorial's pointer knows it by.</summary>
    public string? SupportUid;

    /// <summary>A sprite's name. It also tells an enemy's marker from the others.</summary>
    public string Icon;

    public Vector3 Position;
    public float DrawDistance;

    /// <summary>True shows it within <see cref="DrawDistance"/>, false from there on.</summary>
    public bool Less;

    /// <summary>Keeps it at the screen's edge while its point is behind the camera.</summary>
    public bool IsAlwaysVisible;

    public Action? OnClick;
    public Action<string>? OnClickWithUID;

    /// <summary>The tint of the shape behind the icon.</summary>
    public Color IconColor = Color.White;

    public Color CircleColor = Color.Hex(0xff9000);

    /// <summary>It starts out highlighted.</summary>
    public bool IsPulse;

    public float Scale = 1;

    /// <summary>The sprite of the shape behind the icon; "Romb" is the plain lozenge.</summary>
    public string NewRomb = "";

    public bool IsAlwaysSelect;
    public bool WithFinger = true;
    public bool WithArrow;
    public float ArrowSize;
    public bool Hide;
    public Type MarkerType;

    public Marker(
        string uid,
        string icon,
        Vector3 position,
        float drawDistance,
        bool less,
        bool isAlwaysVisible,
        bool isPulse,
        Action? onClick
    )
    {
        (Uid, Icon, Position, DrawDistance) = (uid, icon, position, drawDistance);
        (Less, IsAlwaysVisible, IsPulse, OnClick) = (less, isAlwaysVisible, isPulse, onClick);
    }

    public Marker(
        string uid,
        string icon,
        Vector3 position,
        float drawDistance,
        Color iconColor,
        Color circleColor,
        bool isPulse,
        bool less,
        bool isAlwaysVisible,
        Action? onClick,
        bool withFinger
    )
        : this(uid, icon, position, drawDistance, less, isAlwaysVisible, isPulse, onClick) =>
        (IconColor, CircleColor, WithFinger, Scale) = (iconColor, circleColor, withFinger, LargeScale);

    public Marker(
        string uid,
        string icon,
        Vector3 position,
        float drawDistance,
        Color iconColor,
        Color circleColor,
        bool isPulse,
        float scale,
        Action? onClick,
        bool withFinger
    )
        : this(uid, icon, position, drawDistance, iconColor, circleColor, isPulse, false, false, onClick, withFinger) =>
        Scale = scale;

    public Marker(
        string uid,
        string icon,
        Vector3 position,
        Color iconColor,
        Color circleColor,
        Action? onClick,
        float scale
    )
        : this(uid, icon, position, AnyDistance, iconColor, circleColor, false, scale, onClick, true) { }

    public Marker(
        string uid,
        string icon,
        Vector3 position,
        float drawDistance,
        Color iconColor,
        Color circleColor,
        bool isPulse,
        bool less,
        Action<string>? onClick
    )
        : this(uid, icon, position, drawDistance, less, false, isPulse, null) =>
        (IconColor, CircleColor, OnClickWithUID) = (iconColor, circleColor, onClick);

    public enum Type
    {
        Default,

        /// <summary>A station's, with a timer.</summary>
        Bubble,
        Island,
    }

    /// <summary>The live entries that a bubble reads its timer from.</summary>
    public virtual IEnumerable<LongEntry> Entries => [];
}
