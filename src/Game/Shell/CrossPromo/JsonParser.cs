/*
 * Reads the promo list from JSON and keeps it, with its version and frequency, in one instance
 * that callers share through Instance. TryParseJson checks the apps before it stores anything, so
 * text that is malformed, or has no usable apps, leaves the former list in place.
 */
using System.Text.Json;
using Brimora.Utils;

namespace Driftwake.Shell.CrossPromo;

public sealed partial class JsonParser
{
    private static readonly PerRun<JsonParser> Shared = new(() => new());

    public static JsonParser Instance => Shared.Value;

    public string Version { get; private set; } = "";
    public int Frequency { get; private set; }
    /// <summary>
    /// Starts as an empty list, so a caller that comes before the first parse finds a length of 0
    /// and not null.
    /// </summary>
    public CrossPromo crossPromo { get; private set; } = new([]);

    /// <summary>
    /// Logs a small manifest in the shape that TryParseJson reads.
    /// </summary>
    public static void CreateTestJson()
    {
        var english = new AppItem
        {
            Language = "en",
            Picture = "sample_en",
            Title = "Sample",
            Description = "A sample",
        };
        var app = new CrossPromoItem
        {
            Impressions = 3,
            Package = "com.brimora.sample",
            AppItems = [english],
        };
        D.Plain(
                Json.Write(
                    new CrossPromoArray
                    {
                        Ver = "1.0",
                        Frequency = 2,
                        Apps = [app],
                    }
                )
            )
            .Bold()
            .Red()
            .Log();
    }

    /// <summary>False unless the text is a list with apps in it and a frequency above 0.</summary>
    public bool TryParseJson(string? json)
    {
        try
        {
            // Empty text, a JSON null and a missing or empty list of apps all end here, without an
            // entry in the log.
            if (string.IsNullOrEmpty(json) || Json.Read<CrossPromoArray>(json) is not { Apps: [_, ..] apps } manifest)
                return false;
            // A null in the JSON replaces a field's default, and a null language would make Names
            // throw later on. Throwing here sends such a list down the same path as malformed
            // text.
            if (
                apps.Any(app =>
                    app?.AppItems is null
                    || app.AppItems.Any(item => item is not { Language: not null, Picture: not null })
                )
            )
                throw new JsonException("An app of the list is null, or has a part that is.");

            crossPromo = new([.. apps]);
            (Version, Frequency) = (string.IsNullOrEmpty(manifest.Ver) ? "1.0" : manifest.Ver, manifest.Frequency);
            // The list is stored by now, so a frequency of 0 gives false although the apps and the
            // version are the new ones.
            return Frequency > 0;
        }
        catch (JsonException failure)
        {
            Log.Error(failure.Message);
            Log.Info(failure.StackTrace ?? "");
            return false;
        }
    }
}
