using Brimora.AbTests;
using Brimora.Localization.Data;
using Engine.Data;

namespace Brimora.Localization;

/// <param name="data">One set of texts for each A/B group. Unless given, there is one: the game's text files.</param>
public sealed class LocalizationInstaller(AbTestManager abTest, PlainLocalizationData[] data) : Installer
{
    protected override void InstallBindings()
    {
        var texts = data is [] ? TextFiles.Shipped : abTest.GetGroupData(data);

        Declare<LocalizationSignal.OnLanguageChanged>();
        BindInstance(texts);
        BindInstance(texts.DrawableLanguages);
        BindInstance(Tables.Load<LanguageGroups>());
        Bind<PlainLocalizationProvider>();
        Bind<LanguageDetector>();
        Bind<LocalizationManager>();
    }
}
