/*
 * Holds the table of social links and looks them up by id; an id that is not listed gives null.
 */
namespace Driftwake.Shell.Options;

[Table("shell/social-buttons")]
public sealed class SocialButtonSettings
{
    public sealed record Settings(string Id, string Url, [RefersTo("Sprite")] string Icon);

    public List<Settings> SocialButtons { get; init; } = [];

    public Settings? Get(string id) => SocialButtons.Find(button => button.Id == id);

    public string? GetUrl(string id) => Get(id)?.Url;
}
