using Driver;
using Driver.Shell;
using Workbench.Bench;

namespace Workbench.Shots;

/// <summary>The views that the frame bench times, so that a change made for speed can be seen to leave them alike.</summary>
internal sealed class BenchShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        FrameBench.Views.Select(view => new Shot($"bench/{view.Drawn}", () => view.Arrange(Play.Launch().Resume())));
}
