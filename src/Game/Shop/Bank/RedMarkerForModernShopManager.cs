/*
 * Recomputes the shop badge at most once per second from the mail count and the free-box flag. The
 * score and the seen flag are static per-run values, so they can be read without an instance.
 */
using Brimora.Stepping;
using Driftwake.Shop.Mail;
using Driftwake.Shop.Superbox;

namespace Driftwake.Shop.Bank;

/// <summary>Works out the badge on the HUD's shop button.</summary>
public sealed class RedMarkerForModernShopManager(MailManager mail) : IStepable
{
    private const int NoBadge = -1;
    private const float Period = 1;

    private static readonly PerRun<int> Score = new(() => NoBadge);
    private static readonly PerRun<bool> SawFreeRubric = new();

    private float _computedAt = Time.Real;

    /// <summary>The letters waiting; 0 for a badge without a number; -1 for none.</summary>
    public static int ScoreMarked => Score.Value;

    public static bool FreeRubricClicked
    {
        get => SawFreeRubric.Value;
        set => SawFreeRubric.Value = value;
    }

    public static bool IsFreeBoxUnseen => SuperboxQuest.IsActive && !FreeRubricClicked;

    public bool IsPaused => false;

    public void Step()
    {
        if (Time.Real - _computedAt < Period)
            return;

        _computedAt = Time.Real;
        // With no mail but an unseen free box the score is 0, a badge without a number; three
        // letters give 3.
        Score.Value = mail.CountMessages() > 0 || IsFreeBoxUnseen ? mail.CountMessages() : NoBadge;
    }
}
