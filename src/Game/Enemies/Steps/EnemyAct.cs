using System.Globalization;

namespace Driftwake.Enemies.Steps;

/// <summary>What all acts share: whose they are, and how they report.</summary>
public abstract class EnemyAct : Component
{
    [Inject]
    private readonly EnemyActionDone _enemyActionDone = null!;

    private string _uid = "";

    public void SetUid(string uid) => _uid = uid;

    protected static float Number(string parameter) => float.Parse(parameter, CultureInfo.InvariantCulture);

    protected void Report(TypeEndAction outcome) => _enemyActionDone.Fire(_uid, outcome);
}
