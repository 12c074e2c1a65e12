using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Brimlow.Tests;

/// <summary>The publisher's two hosts, as one real HTTP server on loopback that keeps what it is sent.</summary>
public sealed class PublisherServer : IDisposable
{
    public const string ConfigPath = "/vontgateway/abtestingservice/sdk-request/get-config";
    public const string SinglePath = "/event-log-v2";
    public const string BatchPath = "/batch/event-log-v2";

    /// <summary>Where every redirect points.</summary>
    public const string MovedPath = "/moved";

    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<Request> _requests = new();
    readonly ManualResetEventSlim _answering = new(true);

    // A proxy named in the environment would be asked even for loopback addresses.
    static PublisherServer() => HttpClient.DefaultProxy = new WebProxy();

    /// <summary>Starts listening, and puts its address in the settings of the host's next start.</summary>
    public PublisherServer(HeadlessHost host)
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        host.Settings["Publisher:AnalyticsHost"] = host.Settings["Publisher:ConfigHost"] = Address;
        InBackground(Listen);
    }

    public string Address { get; }

    /// <summary>What each path answers; any other is not found.</summary>
    public ConcurrentDictionary<string, Reply> Replies { get; } = new()
    {
        [ConfigPath] = new("{}"),
        [SinglePath] = new("Request processed successfully.\r\n"),
        [BatchPath] = new("""{"successCount":1,"failCount":0,"errors":[]}"""),
        [MovedPath] = new("{}"),
    };

    public List<Request> Received(string path) => [.. _requests.Where(request => request.Path == path)];

    /// <summary>The envelopes of each batch so far.</summary>
    public List<List<JObject>> Batches() =>
        [.. Received(BatchPath).Select(batch => JArray.Parse(batch.Body).Select(text => JObject.Parse((string)text!)).ToList())];

    /// <summary>The records of one event so far: those of the batches, then the single ones.</summary>
    public List<JObject> Records(string eventName) =>
    [
        .. Batches().SelectMany(batch => batch).Concat(Received(SinglePath).Select(single => JObject.Parse(single.Body)))
            .Where(envelope => (string?)envelope["event"] == eventName)
            .Select(RecordIn),
    ];

    /// <summary>Some fields of each of those records, as in "Sink bear 120".</summary>
    public List<string> Fields(string eventName, params string[] keys) =>
        [.. Records(eventName).Select(record => string.Join(' ', keys.Select(key => record[key])))];

    public static JObject RecordIn(JObject envelope) => JObject.Parse((string)envelope["data"]!);

    /// <summary>Takes requests but leaves them unanswered until <see cref="Resume"/>.</summary>
    public void Hang() => _answering.Reset();

    public void Resume() => _answering.Set();

    public void Dispose()
    {
        _listener.Dispose();
        Resume();
    }

    // Threads of its own, so that it answers however busy other tests keep the pool.
    static void InBackground(Action work) => new Thread(() =>
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or SocketException or InvalidOperationException)
        {
            // The client has hung up, or the test is over.
        }
    })
    { IsBackground = true }.Start();

    void Listen()
    {
        while (true)
        {
            var socket = _listener.AcceptSocket();
            InBackground(() => Serve(socket));
        }
    }

    void Serve(Socket socket)
    {
        using var stream = new NetworkStream(socket, ownsSocket: true);
        var request = Read(stream);
        var reply = Replies.GetValueOrDefault(request.Path, new Reply("Nothing here", 404));
        _requests.Enqueue(request);
        _answering.Wait();

        if (reply == Reply.Reset)
        {
            socket.Close(timeout: 0);
            return;
        }

        var body = Encoding.UTF8.GetBytes(reply.Body);
        var length = reply.Chunked ? "Transfer-Encoding: chunked" : $"Content-Length: {reply.Declared ?? body.Length}";
        var moved = reply.Status is >= 300 and < 400 ? $"Location: {Address}{MovedPath}\r\n" : "";
        stream.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {reply.Status} -\r\n{moved}{length}\r\nConnection: close\r\n\r\n"));

        if (reply.Declared is not null)
        {
            // Until the client hangs up.
            while (stream.Read(new byte[256]) > 0) { }
        }
        else if (reply.Chunked)
        {
            foreach (var chunk in body.Chunk(64 * 1024))
                stream.Write([.. Encoding.ASCII.GetBytes($"{chunk.Length:x}\r\n"), .. chunk, .. "\r\n"u8]);
            stream.Write("0\r\n\r\n"u8);
        }
        else
        {
            stream.Write(body);
        }
    }

    static Request Read(Stream stream)
    {
        // Latin-1 reads one character for each byte, which is what the content length counts.
        var reader = new StreamReader(stream, Encoding.Latin1);
        if (reader.ReadLine()?.Split(' ') is not [var method, var path, _]) throw new IOException("No request was sent.");
        var headers = new Dictionary<string, string>();
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value]) headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0 && reader.ReadBlock(body) < body.Length) throw new IOException("The body was cut short.");
        return new Request(method, path, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);

    /// <summary>A status in the 300s points at <see cref="MovedPath"/>.</summary>
    public sealed record Reply(string Body, int Status = 200)
    {
        /// <summary>Breaks the connection in place of an answer.</summary>
        public static Reply Reset { get; } = new("", Status: 0);

        /// <summary>Says that 1.5 GB follow, and sends none of them.</summary>
        public static Reply Endless { get; } = new("") { Declared = 1_500_000_000 };

        /// <summary>In pieces, with no length said beforehand.</summary>
        public bool Chunked { get; init; }

        public long? Declared { get; init; }
    }
}
