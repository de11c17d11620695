/*
 * Serves canned replies to HTTP clients under test. The constructor starts listening and runs the
 * accept loop in the background; each connection gets its own task, which reads one request,
 * queues it, asks the handler for a reply, writes it and closes. The handler therefore runs off
 * the test's thread, perhaps several times at once. A request is queued before the handler and any
 * delay, so it can be inspected even when the client gives up. Dispose cancels the token that the
 * accept loop and delayed replies wait on.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vossamar.Tests.Platform.Web;

/// <summary>A tiny HTTP/1.1 server on 127.0.0.1 that records each request exactly as it arrived on the wire.</summary>
internal sealed class LocalHttpServer : IDisposable
{
    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body, bool WasChunked)
    {
        public string BodyText => Encoding.UTF8.GetString(Body);
    }

    public sealed record Response(int Status, byte[] Body, string ContentType = "text/plain; charset=utf-8", TimeSpan Delay = default);

    /// <summary>
    /// Port 0 lets the system pick a free port, and Url reads the real one back once the listener
    /// has started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Func<Request, Response> _handler;

    public LocalHttpServer(Func<Request, Response> handler)
    {
        _handler = handler;
        _listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public ConcurrentQueue<Request> Requests { get; } = new();

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}{path}";

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            // Dispose ends the pending accept with an exception, which is the loop's normal way
            // out.
            try { client = await _listener.AcceptTcpClientAsync(_stop.Token); }
            catch { return; }
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        // Closes the connection however the method ends, including on a failed read.
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var head = await ReadHead(stream);
            var lines = head.Split("\r\n");
            var first = lines[0].Split(' ');
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var line in lines.Skip(1))
            {
                int colon = line.IndexOf(':');
                // Only the first colon splits, so a Host value keeps its port. A repeated header
                // keeps its last value, and lookups ignore case.
                if (colon > 0) headers[line[..colon].Trim()] = line[(colon + 1)..].Trim();
            }
            bool chunked = headers.TryGetValue("Transfer-Encoding", out var te) && te.Contains("chunked", StringComparison.OrdinalIgnoreCase);
            // Chunked encoding takes precedence over Content-Length, and with neither the body is
            // empty.
            byte[] body = chunked ? await ReadChunked(stream)
                : headers.TryGetValue("Content-Length", out var cl) ? await ReadExactly(stream, int.Parse(cl)) : Array.Empty<byte>();
            var request = new Request(first[0], first[1], headers, body, chunked);
            Requests.Enqueue(request);

            var response = _handler(request);
            if (response.Delay > TimeSpan.Zero) await Task.Delay(response.Delay, _stop.Token);
            // The length counts body bytes, not characters. "Connection: close" tells the client
            // not to reuse a connection that serves a single request.
            var header = $"HTTP/1.1 {response.Status} {(response.Status < 400 ? "OK" : "Error")}\r\n" +
                         $"Content-Type: {response.ContentType}\r\nContent-Length: {response.Body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(header));
            await stream.WriteAsync(response.Body);
            await stream.FlushAsync();
        }
        catch
        {
            // The client went away (time-out tests do exactly that).
        }
    }

    private static async Task<string> ReadHead(NetworkStream stream)
    {
        // Reads byte by byte because a larger read could swallow the start of the body, which is
        // read from the same stream afterwards. The blank line that ends the head is consumed but
        // not returned.
        var buffer = new List<byte>();
        var one = new byte[1];
        while (true)
        {
            if (await stream.ReadAsync(one) == 0) throw new IOException("closed");
            buffer.Add(one[0]);
            int n = buffer.Count;
            if (n >= 4 && buffer[n - 4] == '\r' && buffer[n - 3] == '\n' && buffer[n - 2] == '\r' && buffer[n - 1] == '\n')
                return Encoding.ASCII.GetString(buffer.ToArray(), 0, n - 4);
        }
    }

    private static async Task<byte[]> ReadExactly(NetworkStream stream, int count)
    {
        var data = new byte[count];
        // Throws if the stream ends early, and Serve then closes without a reply.
        await stream.ReadExactlyAsync(data);
        return data;
    }

    private static async Task<byte[]> ReadChunked(NetworkStream stream)
    {
        var body = new MemoryStream();
        while (true)
        {
            var sizeLine = await ReadLine(stream);
            // The size is hexadecimal and may be followed by an extension after a semicolon:
            // "1A;x=1" gives 26.
            int size = Convert.ToInt32(sizeLine.Split(';')[0].Trim(), 16);
            if (size == 0)
            {
                await ReadLine(stream);
                return body.ToArray();
            }
            body.Write(await ReadExactly(stream, size));
            // Consumes the line break after the chunk's data, which its size does not count. Left
            // in place, it would be read as an empty size line and fail to parse.
            await ReadLine(stream);
        }
    }

    /// <summary>
    /// Ends at a line feed, drops carriage returns, and returns what it has if the stream closes
    /// first.
    /// </summary>
    private static async Task<string> ReadLine(NetworkStream stream)
    {
        var sb = new StringBuilder();
        var one = new byte[1];
        while (await stream.ReadAsync(one) == 1)
        {
            if (one[0] == '\n') break;
            if (one[0] != '\r') sb.Append((char)one[0]);
        }
        return sb.ToString();
    }
}
