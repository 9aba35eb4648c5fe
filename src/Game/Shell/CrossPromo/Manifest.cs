namespace Driftwake.Shell.CrossPromo;

/// <summary>The maker's list of its other apps, as the server gives it.</summary>
public sealed class CrossPromoArray
{
    public string? Ver;

    /// <summary>The popup is offered on one in so many occasions.</summary>
    public int Frequency;

    public CrossPromoItem[]? Apps;
}

public sealed class CrossPromoItem
{
    /// <summary>How often the popup may offer the app under one version of the list.</summary>
    public int Impressions;

    public string Package = "";

    /// <summary>Empty means the store's page for the package.</summary>
    public string Link = "";

    public bool Enabled;
    public AppItem[] AppItems = [];
}

/// <summary>An app in one language.</summary>
public sealed class AppItem
{
    /// <summary>Only the first two letters count.</summary>
    public string Language = "";

    /// <summary>A file name without its extension.</summary>
    public string Picture = "";

    public string Title = "";
    public string Description = "";
}
