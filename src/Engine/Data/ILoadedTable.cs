namespace Engine.Data;

/// <summary>A table that indexes or checks itself once all its values are in.</summary>
public interface ILoadedTable
{
    void OnLoaded();
}
