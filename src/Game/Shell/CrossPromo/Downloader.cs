/*
 * Downloads a text or a picture as a routine that waits until the request is done. The public
 * overloads all run through Fetch, which calls back only when the request carries no error, so a
 * caller learns of a failure only by the callback staying away.
 */
using Engine.Network;
using Engine.Rendering;

namespace Driftwake.Shell.CrossPromo;

/// <summary>Routines that call back only when the download has worked.</summary>
public static class Downloader
{
    public static IEnumerator<Wait> LoadingResource(string url, Action<string> onText) =>
        Fetch(url, reply => onText(reply.Text));

    public static IEnumerator<Wait> LoadingResource(string url, Action<Picture> onImage) => Fetch(url, reply =>
        {
            // Bytes that do not decode to a picture are dropped without a callback, just like a
            // failed download.
            if (CrossPromoOnDisk.Decode(reply.Bytes) is { } image)
                onImage(image);
        });

    /// <summary>
    /// Hands the app and the language back with the picture, so the callback knows which request it
    /// answers.
    /// </summary>
    public static IEnumerator<Wait> LoadingResource(
        string url,
        int app,
        Language language,
        Action<Picture, int, Language> onImage
    ) => LoadingResource(url, (Picture image) => onImage(image, app, language));

    private static IEnumerator<Wait> Fetch(string url, Action<WebRequest> onReply)
    {
        var request = WebRequest.Get(url);
        yield return request.Done;
        if (request.Error is null)
            onReply(request);
    }
}
