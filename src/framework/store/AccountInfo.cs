/*
 * Fetches a developer's page from the store of the given platform and cuts an app id out of it by
 * text markers. LoadMostImportantApp returns the request at once; when that completes, Read picks
 * the byte window and the marker reader for the platform. A failed request, a body too short for
 * its window or a missing marker ends as null.
 */
namespace Tavix.AppStore;

/// <summary>Finds the first app on a developer's store page, and calls back exactly once: with its id, or with null.</summary>
public sealed class AccountInfo(PlatformKind platform, Action<string?>? result)
{
    public PageRequest LoadMostImportantApp(string accountID)
    {
        var address = platform == PlatformKind.Android ? StoreAddresses.AndroidAccount(accountID) : StoreAddresses.IosAccount(accountID);
        var request = StoreAddresses.Request(address);
        request.Completed += operation =>
        {
            var id = Read(operation as PageRequest);
            // Taking the callback out before calling it makes a second completion, or another load
            // on this instance, report nothing.
            Interlocked.Exchange(ref result, null)?.Invoke(id);
        };
        return request;
    }

    static string? ReadAndroid(PageReader page) => page.Pass("<a href=\"/store/apps/details?id=") ? page.Until("\"") : null;

    static string? ReadIos(PageReader page) =>
        page.Pass(TavixSettings.settings.ios_store_root + "/us/app/", "&quot;targetId&quot;:&quot;") ? page.Until("&quot;") : null;

    string? Read(PageRequest? answer)
    {
        if (answer is { Error: null, Data: var body })
            return platform == PlatformKind.Android
                ? ReadAndroid(PageReader.Window(body, 190_000, 210_000))
                : ReadIos(PageReader.Window(body, 15_000, 100_000));

        Log.Warning(answer is null ? "Load Account page with NULL operation" : "Load Account page error:" + answer.Error);
        return null;
    }
}
