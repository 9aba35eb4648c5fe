namespace Engine.Scenes;

/// <summary>One of 32 groups by which cameras and physics queries pick objects. The game names them.</summary>
public readonly record struct Layer(int Index)
{
    public static Layer Default => default;

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;
}

public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;

    public LayerMask Except(LayerMask other) => new(Bits & ~other.Bits);
}
