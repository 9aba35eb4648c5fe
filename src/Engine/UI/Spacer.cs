namespace Engine.UI;

/// <summary>Takes up the spare room of a row or column, pushing its neighbours apart.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Grow = 1;
}
