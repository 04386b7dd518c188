namespace Game;

/// <summary>A call of the REST service under the busy indicator, as a routine for its controller to start.</summary>
public static class RestCall
{
    private static readonly RunLocal<List<(string Endpoint, string Body)>> OpenPosts = new(() => []);

    public static string Body(params (string Key, string? Value)[] entries) =>
        Payload.Write(entries.Select(entry => KeyValuePair.Create(entry.Key, entry.Value)));

    /// <summary>
    /// Posts go one after another: each sign-in voids the key of the one before, so the last reply applied must be the last one served.
    /// One that repeats an open post is a double click, and is dropped.
    /// </summary>
    public static IEnumerator<Wait> Post(string endpoint, string body, Action<string?> onSuccess)
    {
        var (open, post) = (OpenPosts.Value, (endpoint, body));
        if (open.Contains(post))
        {
            yield break;
        }

        open.Add(post);
        try
        {
            while (open[0] != post)
            {
                yield return Wait.NextFrame;
            }

            using var steps = Run(endpoint, url => HttpCall.PostJson(url, body), onSuccess, null);
            while (steps.MoveNext())
            {
                yield return steps.Current;
            }
        }
        finally
        {
            open.Remove(post);
        }
    }

    /// <param name="failureText">Shown for every failure that is told, in place of both the usual text and the service's reason.</param>
    public static IEnumerator<Wait> Get(string endpoint, Action<string?> onSuccess, string? failureText = null) =>
        Run(endpoint, url => HttpCall.Get(url), onSuccess, failureText);

    /// <summary>The account in a reply's data. When there is none, the player is told so.</summary>
    public static UserInfo? ReadAccount(string? data)
    {
        if (!string.IsNullOrEmpty(data) && WireJson.Read<UserInfo>(data) is { id: not 0 } account)
        {
            return account;
        }

        EventCenter.Toast(UIDef.RetryText);
        return null;
    }

    /// <summary>A reply that cannot be read, or whose success step fails, is only logged.</summary>
    private static IEnumerator<Wait> Run(string endpoint, Func<string, HttpCall> send, Action<string?> onSuccess, string? failureText)
    {
        EventCenter.Broadcast(EventTypes.Loading2, true);
        using var call = send(UIDef.BaseUrl + endpoint);
        yield return call.Done;
        EventCenter.Broadcast(EventTypes.Loading2, false);

        try
        {
            var reply = call.Failed || call.Text == "" ? null : WireJson.Read<Response>(call.Text);
            if (reply?.code == Response.Ok)
            {
                onSuccess(reply.data);
            }
            else
            {
                EventMgr.Instance.Add(() => EventCenter.Toast(failureText ?? reply?.msg ?? UIDef.RetryText));
            }
        }
        catch (Exception failure)
        {
            // The reply itself stays out of the log: it may hold the login key.
            Log.Error($"The reply to {endpoint} could not be used: {failure.Message}");
        }
    }
}
