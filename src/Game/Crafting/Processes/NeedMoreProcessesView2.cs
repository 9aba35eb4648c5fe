/*
 * Adds a row of icons for the hired places, rebuilt whole by SetIcons.
 */
namespace Driftwake.Crafting.Processes;

public sealed class NeedMoreProcessesView2 : NeedMoreProcessesView
{
    private readonly List<NeedMoreIcon> _list = [];
    /// <summary>
    /// Created with the object, so it exists when the base Build asks for Hired.
    /// </summary>
    private readonly Row _icons = Theme.Centered();

    public void SetIcons(IEnumerable<(int Option, int Seconds)> hired)
    {
        _list.ForEach(icon => icon.Root.Hidden().Destroy());
        _list.Clear();
        foreach (var (option, seconds) in hired)
        {
            var icon = Create<NeedMoreIcon>();
            _icons.Holding(icon);
            _list.Add(icon);
            icon.Set(option, seconds);
        }
    }

    /// <summary>
    /// The index follows the order last given to SetIcons.
    /// </summary>
    public void SetRemaining(int index, int seconds) => _list[index].SetRemaining(seconds);

    protected override Widget Hired() => _icons;
}
