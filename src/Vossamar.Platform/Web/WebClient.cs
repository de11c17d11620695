/*
 * Sends HTTP requests on worker tasks and reports each outcome as a WebResult through a callback.
 * A public request method first asks Accept to check the address, then Start fixes the timeout and
 * runs Send on the thread pool, and Complete passes the result to the post delegate, which runs
 * the callback. Failures inside a request become failed results instead of exceptions for the
 * caller. All requests share one HttpClient and the _disposed token, which Dispose cancels to end
 * those still running.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Vossamar.Platform;

/// <summary>
/// Web requests for the game: form POST, GET of text, bytes and pictures. Every completion is handed to the
/// <c>post</c> delegate given at construction (the engine passes its main-thread queue), so game code never runs
/// on another thread. Only absolute http and https addresses are sent; anything else, an empty address included,
/// completes with an error and touches no network.
/// </summary>
public sealed class WebClient : IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    private readonly HttpClient _http;
    private readonly Action<Action> _post;
    /// <summary>
    /// Linked into each request's own token; Send also reads it to tell a shutdown from a time-out.
    /// </summary>
    private readonly CancellationTokenSource _disposed = new();

    public WebClient(Action<Action>? post = null)
        : this(post, new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All, UseCookies = false })
    {
    }

    internal WebClient(Action<Action>? post, HttpMessageHandler handler)
    {
        // Without a delegate the callback runs on whichever thread completes the request: a pool
        // thread after sending, the caller's own thread for a refused address.
        _post = post ?? (a => a());
        // The client's own time limit is switched off because Send applies one per request;
        // HttpClient does not allow its Timeout to change once a request has been sent.
        _http = new HttpClient(handler, disposeHandler: true) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
        // Sends a POST body at once instead of waiting for a 100 Continue answer.
        _http.DefaultRequestHeaders.ExpectContinue = false;
    }

    /// <summary>Time allowed for a whole request, answer included. Read when each request starts.</summary>
    public TimeSpan Timeout { get; set; } = DefaultTimeout;

    /// <summary>Sent with every request when not empty.</summary>
    public string UserAgent { get; set; } = "Vossamar";

    /// <summary>True for an absolute http or https address, the only kind this client sends.</summary>
    public static bool IsSendable(string? url, out Uri? uri)
    {
        // Stays null on each refusal, so uri is set only when the result is true.
        uri = null;
        if (string.IsNullOrWhiteSpace(url)) return false;
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var u)) return false;
        if (u.Scheme != Uri.UriSchemeHttp && u.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(u.Host)) return false;
        uri = u;
        return true;
    }

    /// <summary>Form encoding as browsers send it (application/x-www-form-urlencoded, spaces as '+').</summary>
    public static string EncodeForm(IEnumerable<KeyValuePair<string, string>>? form)
    {
        // Null keys and values count as empty text, and pairs keep their order and duplicates: "a
        // b" = "1&2" followed by "c" = null gives "a+b=1%262&c=".
        var sb = new StringBuilder();
        if (form == null) return "";
        foreach (var kv in form)
        {
            if (sb.Length > 0) sb.Append('&');
            sb.Append(WebUtility.UrlEncode(kv.Key ?? "")).Append('=').Append(WebUtility.UrlEncode(kv.Value ?? ""));
        }
        return sb.ToString();
    }

    /// <summary>POSTs the form url-encoded with a known length (never chunked).</summary>
    public void Post(string url, IEnumerable<KeyValuePair<string, string>>? form, Action<WebResult> done)
    {
        if (!Accept(url, done, out var uri)) return;
        // Encoded before Start, on the caller's thread, so the caller may change the form as soon
        // as Post returns.
        byte[] body = Encoding.UTF8.GetBytes(EncodeForm(form));
        Start(done, uri!, () =>
        {
            var content = new ByteArrayContent(body);
            content.Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
            content.Headers.ContentLength = body.Length;
            var request = new HttpRequestMessage(HttpMethod.Post, uri) { Content = content };
            request.Headers.TransferEncodingChunked = false;
            return request;
        }, Kind.Text);
    }

    public void GetText(string url, Action<WebResult> done)
    {
        if (!Accept(url, done, out var uri)) return;
        Start(done, uri!, () => new HttpRequestMessage(HttpMethod.Get, uri), Kind.Text);
    }

    public void GetBytes(string url, Action<WebResult> done)
    {
        if (!Accept(url, done, out var uri)) return;
        Start(done, uri!, () => new HttpRequestMessage(HttpMethod.Get, uri), Kind.Bytes);
    }

    /// <summary>Downloads and decodes a PNG or JPEG; the result carries the bytes and <see cref="WebResult.Image"/>.</summary>
    public void GetImage(string url, Action<WebResult> done)
    {
        if (!Accept(url, done, out var uri)) return;
        Start(done, uri!, () => new HttpRequestMessage(HttpMethod.Get, uri), Kind.Image);
    }

    /// <summary>
    /// Cancelling comes before disposing the client, so requests ended by this are seen by Send as
    /// a shutdown and not as time-outs.
    /// </summary>
    public void Dispose()
    {
        _disposed.Cancel();
        _http.Dispose();
    }

    /// <summary>
    /// Decides what Send makes of the body: Text and Bytes both get decoded text beside the raw
    /// bytes, Image gets a picture and no text.
    /// </summary>
    private enum Kind { Text, Bytes, Image }

    /// <summary>
    /// On refusal it has already completed the request with an error, so callers must simply return
    /// and not call done again.
    /// </summary>
    private bool Accept(string url, Action<WebResult> done, out Uri? uri)
    {
        if (IsSendable(url, out uri)) return true;
        var why = string.IsNullOrWhiteSpace(url) ? "empty address: nothing sent" : $"not an absolute http(s) address: '{url}', nothing sent";
        Log.Warning("WebClient: " + why);
        Complete(done, WebResult.Failure(why));
        return false;
    }

    private void Start(Action<WebResult> done, Uri uri, Func<HttpRequestMessage> makeRequest, Kind kind)
    {
        // Read here, before the task is queued, so later changes affect only later requests. Zero
        // and negative values fall back to the default, and that includes InfiniteTimeSpan, which
        // is -1 ms.
        var timeout = Timeout > TimeSpan.Zero ? Timeout : DefaultTimeout;
        _ = Task.Run(async () =>
        {
            var result = await Send(uri, makeRequest, kind, timeout).ConfigureAwait(false);
            Complete(done, result);
        });
    }

    private async Task<WebResult> Send(Uri uri, Func<HttpRequestMessage> makeRequest, Kind kind, TimeSpan timeout)
    {
        using var cts = CancellationTokenSource.CreateLinkedTokenSource(_disposed.Token);
        cts.CancelAfter(timeout);
        try
        {
            using var request = makeRequest();
            if (!string.IsNullOrEmpty(UserAgent)) request.Headers.TryAddWithoutValidation("User-Agent", UserAgent);
            // Waits for the whole body, so the time limit covers the download as well as the
            // headers.
            using var response = await _http.SendAsync(request, HttpCompletionOption.ResponseContentRead, cts.Token).ConfigureAwait(false);
            var bytes = await response.Content.ReadAsByteArrayAsync(cts.Token).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            string? text = kind == Kind.Image ? null : DecodeText(bytes, response.Content.Headers.ContentType?.CharSet);
            // Checked before any picture decoding, so an error page sent for an image request
            // reports its HTTP status, not a decoding failure.
            if (!response.IsSuccessStatusCode)
                return WebResult.Failure($"HTTP {status} {response.ReasonPhrase}", status, bytes, text);
            if (kind != Kind.Image) return WebResult.Success(status, bytes, text);
            // Decoding happens here on the worker, which keeps that cost off the thread the
            // completions are posted to.
            var image = ImageDecoder.TryDecode(bytes);
            return image != null
                ? WebResult.Success(status, bytes, null, image)
                : WebResult.Failure("the answer is not a picture that can be decoded", status, bytes);
        }
        catch (OperationCanceledException) when (!_disposed.IsCancellationRequested)
        {
            // Reached only while _disposed is not cancelled; a cancellation caused by Dispose
            // drops to the general handler below and leaves TimedOut false.
            Log.Warning($"WebClient: {uri} timed out after {timeout.TotalSeconds:0.###} s");
            return WebResult.Failure($"timed out after {timeout.TotalSeconds.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture)} s", timedOut: true);
        }
        catch (Exception e)
        {
            Log.Warning($"WebClient: {uri} failed: {e.Message}");
            return WebResult.Failure(e.Message);
        }
    }

    private static string DecodeText(byte[] bytes, string? charset)
    {
        Encoding encoding = Encoding.UTF8;
        if (!string.IsNullOrWhiteSpace(charset))
        {
            // The charset may arrive in quotes, which GetEncoding would not accept. A name it does
            // not know leaves UTF-8 in place.
            try { encoding = Encoding.GetEncoding(charset.Trim('"')); } catch (ArgumentException) { }
        }
        return encoding.GetString(bytes);
    }

    private void Complete(Action<WebResult> done, WebResult result)
    {
        // Two separate guards: the inner one catches a throwing callback wherever the delegate
        // runs it, the outer one a delegate that refuses the work.
        try
        {
            _post(() =>
            {
                try { done(result); }
                catch (Exception e) { Log.Error($"WebClient: completion failed: {e}"); }
            });
        }
        catch (Exception e)
        {
            Log.Error($"WebClient: could not hand over a completion: {e.Message}");
        }
    }
}
