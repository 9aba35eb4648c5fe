namespace Driftwake.Items.Containers;

/// <summary>A named row of cells. Whoever changes the cells calls <see cref="Fire"/> afterwards.</summary>
public interface IStorage
{
    string Uid { get; }
    Cell[] Cells { get; }
    Cell? Selected { get; }
    int Length { get; }

    Cell? Find(ThingType id);

    /// <param name="hardReset">False spares what the player keeps through a death.</param>
    void Clear(bool hardReset);

    void Listen(Action callback);
    void Unlisten(Action callback);
    void Fire();
    void Resize(int size);
}
