using Brimora.AbTests;
using Brimora.Localization.Data;
using Engine.Data;

namespace Brimora.Localization;

/// <param name="data">One set of texts for each A/B group. Unless given, there is one: the game's text files.</param>
/// <param name="groups">The languages that stand in for others. Unless given, the game's table of them.</param>
public sealed class LocalizationInstaller(
    AbTestManager abTest,
    PlainLocalizationData[] data,
    LanguageGroups? groups = null
) : Installer
{
    protected override void InstallBindings()
    {
        var texts = data is [] ? TextFiles.Shipped : abTest.GetGroupData(data);

        Declare<LocalizationSignal.OnLanguageChanged>();
        BindInstance(texts);
        BindInstance(texts.DrawableLanguages);
        BindInstance(groups ?? Tables.Load<LanguageGroups>());
        Bind<PlainLocalizationProvider>();
        Bind<LanguageDetector>();
        Bind<LocalizationManager>();
    }
}
