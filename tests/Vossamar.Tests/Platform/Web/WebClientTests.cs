/*
 * Runs WebClient against a LocalHttpServer in the same process and checks the results it hands
 * back. The constructor maps request paths to canned answers and gives the client the _mainThread
 * queue to post its completions to. Await starts a request and runs queued actions on the test
 * thread until the callback delivers a WebResult. Tests then check that result and, where the
 * request itself matters, what the server recorded.
 */
using System.Collections.Concurrent;
using System.Text;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Web;

public sealed class WebClientTests : IDisposable
{
    /// <summary>
    /// A 2 x 2 image: red, green, blue, then white at alpha 128. Swapped channels, dropped alpha or
    /// premultiplied colour would each change these bytes.
    /// </summary>
    private static readonly byte[] Pixels = { 255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 255, 255, 255, 128 };

    private readonly BlockingCollection<Action> _mainThread = new();
    private readonly LocalHttpServer _server;
    private readonly WebClient _client;

    public WebClientTests()
    {
        // Unlisted paths answer 200 "ok", which is what the form post gets. /notimage labels HTML
        // as image/png, so only decoding can expose it.
        _server = new LocalHttpServer(request => request.Path switch
        {
            "/text" => new(200, Encoding.UTF8.GetBytes("hello wörld")),
            "/fail" => new(500, Encoding.UTF8.GetBytes("boom")),
            "/slow" => new(200, Encoding.UTF8.GetBytes("late"), Delay: TimeSpan.FromSeconds(5)),
            "/image" => new(200, TinyPng.Encode(2, 2, Pixels), "image/png"),
            "/notimage" => new(200, Encoding.UTF8.GetBytes("<html>"), "image/png"),
            _ => new(200, Encoding.UTF8.GetBytes("ok")),
        });
        _client = new WebClient(_mainThread.Add);
    }

    /// <summary>
    /// xUnit builds a new instance for each test and disposes it afterwards, so the queue and the
    /// server's request log start empty each time.
    /// </summary>
    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
    }

    /// <summary>Runs queued completions on the test thread, as the engine's main-thread queue would, until one arrives.</summary>
    private WebResult Await(Action<Action<WebResult>> start)
    {
        WebResult? result = null;
        int callerThread = Environment.CurrentManagedThreadId;
        int doneThread = -1;
        start(r => { result = r; doneThread = Environment.CurrentManagedThreadId; });
        // The deadline stops a lost callback from hanging the run; TryTake waits at most 100 ms so
        // the deadline is rechecked while the queue is empty.
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (result == null && DateTime.UtcNow < deadline)
            if (_mainThread.TryTake(out var work, 100)) work();
        Assert.NotNull(result);
        // Proves the callback ran inside work() above; a client calling it straight from a network
        // thread would leave another id.
        Assert.Equal(callerThread, doneThread);
        return result!;
    }

    [Fact]
    public void Post_sends_a_url_encoded_form_with_a_length_and_no_chunking()
    {
        var form = new[]
        {
            new KeyValuePair<string, string>("udid", "abc-123"),
            new KeyValuePair<string, string>("lang", "en"),
            new KeyValuePair<string, string>("note", "a b&c=d/é"),
        };
        var result = Await(done => _client.Post(_server.Url("/campaigns/placements"), form, done));

        Assert.True(result.Ok, result.Error);
        Assert.Equal(200, result.StatusCode);
        Assert.Equal("ok", result.Text);
        Assert.True(_server.Requests.TryDequeue(out var request));
        Assert.Equal("POST", request!.Method);
        Assert.Equal("/campaigns/placements", request.Path);
        Assert.StartsWith("application/x-www-form-urlencoded", request.Headers["Content-Type"]);
        Assert.False(request.WasChunked);
        Assert.False(request.Headers.ContainsKey("Transfer-Encoding"));
        Assert.Equal(request.Body.Length.ToString(), request.Headers["Content-Length"]);
        // Form encoding turns the space into +, the reserved characters into %26, %3D and %2F, and
        // é into its two UTF-8 bytes, %C3%A9.
        Assert.Equal("udid=abc-123&lang=en&note=a+b%26c%3Dd%2F%C3%A9", request.BodyText);
    }

    [Fact]
    public void Get_text_bytes_and_image()
    {
        var text = Await(done => _client.GetText(_server.Url("/text"), done));
        Assert.True(text.Ok);
        Assert.Equal("hello wörld", text.Text);

        var bytes = Await(done => _client.GetBytes(_server.Url("/text"), done));
        Assert.Equal(Encoding.UTF8.GetBytes("hello wörld"), bytes.Bytes);

        var image = Await(done => _client.GetImage(_server.Url("/image"), done));
        Assert.True(image.Ok, image.Error);
        Assert.Equal(2, image.Image!.Width);
        Assert.Equal(2, image.Image.Height);
        Assert.Equal(Pixels, image.Image.Rgba);

        // The transfer itself succeeds, so the status stays 200 while Ok is false and there is no
        // image.
        var broken = Await(done => _client.GetImage(_server.Url("/notimage"), done));
        Assert.False(broken.Ok);
        Assert.Equal(200, broken.StatusCode);
        Assert.Null(broken.Image);
    }

    [Fact]
    public void A_server_error_is_a_failed_result_with_its_status()
    {
        var result = Await(done => _client.GetText(_server.Url("/fail"), done));
        Assert.False(result.Ok);
        Assert.Equal(500, result.StatusCode);
        Assert.Contains("500", result.Error);
        Assert.Equal("boom", result.Text);
    }

    [Fact]
    public void A_slow_answer_times_out()
    {
        _client.Timeout = TimeSpan.FromMilliseconds(300);
        var started = DateTime.UtcNow;
        var result = Await(done => _client.GetText(_server.Url("/slow"), done));
        Assert.False(result.Ok);
        Assert.True(result.TimedOut);
        // No response arrived, so there is no status to report and it stays 0.
        Assert.Equal(0, result.StatusCode);
        Assert.NotNull(result.Error);
        // Four seconds lies between the 300 ms timeout and the server's 5 s delay, so passing
        // shows the client gave up instead of waiting for the answer.
        Assert.True(DateTime.UtcNow - started < TimeSpan.FromSeconds(4));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(null)]
    [InlineData("/campaigns/placements")]
    [InlineData("campaigns/placements")]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("file:///etc/passwd")]
    public void Empty_relative_and_foreign_addresses_are_refused_and_never_sent(string? url)
    {
        var form = new[] { new KeyValuePair<string, string>("a", "1") };
        var post = Await(done => _client.Post(url!, form, done));
        var get = Await(done => _client.GetText(url!, done));

        Assert.False(post.Ok);
        Assert.False(get.Ok);
        Assert.Equal(0, post.StatusCode);
        Assert.Contains("nothing sent", post.Error);
        // Gives a wrongly sent request a moment to reach the server before its log is checked.
        Thread.Sleep(50);
        Assert.Empty(_server.Requests);
    }
}
