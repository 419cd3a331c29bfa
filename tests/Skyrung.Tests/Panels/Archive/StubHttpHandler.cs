using System.Net;

namespace Skyrung.Tests.Panels.Archive;

/// <summary>An in-process HTTP layer: answers every request with what the test set up, and counts requests.</summary>
public sealed class StubHttpHandler : HttpMessageHandler
{
    private readonly Func<HttpRequestMessage, Task<HttpResponseMessage>> _answer;
    private int _requests;

    public StubHttpHandler(Func<HttpRequestMessage, Task<HttpResponseMessage>> answer) => _answer = answer;

    public int Requests => Volatile.Read(ref _requests);

    /// <summary>200 with the bytes as the body; <paramref name="claimedLength"/> overrides the length header.</summary>
    public static StubHttpHandler Serving(byte[] body, long? claimedLength = null) =>
        new(_ => Task.FromResult(Ok(body, claimedLength)));

    public static HttpResponseMessage Ok(byte[] body, long? claimedLength = null)
    {
        var content = new ByteArrayContent(body);
        if (claimedLength is { } l) content.Headers.ContentLength = l;
        return new HttpResponseMessage(HttpStatusCode.OK) { Content = content };
    }

    public static StubHttpHandler Status(HttpStatusCode status) =>
        new(_ => Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent("<html>oops</html>") }));

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref _requests);
        return _answer(request);
    }
}
