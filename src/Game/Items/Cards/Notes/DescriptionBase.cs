namespace Driftwake.Items.Cards.Notes;

/// <param name="ID">A source's name, or a quest's uid and ".Step1", ".Step2" and so on.</param>
public readonly record struct Description(
    string ID,
    [RefersTo("Text")] string TitleKey = "",
    [RefersTo("Text")] string TextKey = "",
    [RefersTo("Sprite")] string Icon = ""
);

/// <summary>What the simple cards and the steps of the quest card say.</summary>
[Table("items/descriptions")]
public sealed class DescriptionBase : DownloadableAsset
{
    private readonly List<Description> _descriptions = [];

    /// <summary>All empty for an unknown id.</summary>
    public Description GetDescription(string id) => _descriptions.FirstOrDefault(row => row.ID == id, new(""));

    /// <summary>A row whose id is known replaces the old one.</summary>
    public void AddData(IEnumerable<Description> rows)
    {
        foreach (var row in rows)
        {
            if (_descriptions.FindIndex(old => old.ID == row.ID) is >= 0 and var index)
                _descriptions[index] = row;
            else
                _descriptions.Add(row);
        }
    }

    public override void Clear() => _descriptions.Clear();
}
