namespace Engine.Rendering;

/// <summary>An unlit image centred on its object, in the object's x-y plane. It reads rightly looking along z.</summary>
public abstract class Flat : Drawn<Flat>
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Higher orders cover lower ones; within one order, nearer covers farther.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Ignores the object's rotation and turns to whichever camera is looking.</summary>
    public bool FacesCamera { get; set; }
}
