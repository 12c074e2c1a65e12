using Newtonsoft.Json.Linq;
using Pelmar;

namespace Brimlow.Tests;

/// <summary>The SDK alone in an app, with a publisher to talk to.</summary>
public abstract class SdkTest : IDisposable
{
    protected const string ConfigPath = PublisherServer.ConfigPath;
    protected const string SinglePath = PublisherServer.SinglePath;
    protected const string BatchPath = PublisherServer.BatchPath;

    protected SdkTest() => Server = new PublisherServer(Host);

    /// <summary>A JSON object that any of the hosts would take, were it not longer than a reply may be.</summary>
    protected static readonly string LongReply = $$"""{"padding":"{{new string('x', 1 << 20)}}"}""";

    /// <summary>
    /// Answers that are no answer, as a status and a body. Status 0 resets the connection; a redirect points at a path
    /// that answers "{}".
    /// </summary>
    public static TheoryData<int, string> BadReplies => new()
    {
        { 500, "{}" }, { 0, "" }, { 200, "" }, { 200, "\r\n" }, { 200, "null" }, { 200, "[1]" }, { 200, "<html>Sign in</html>" },
        { 307, "{}" }, { 200, LongReply },
    };

    protected HeadlessHost Host { get; } = new();
    protected PublisherServer Server { get; }
    protected string StorePath => Path.Combine(Host.DataFolder, "data", "Sdk", "Data.txt");
    protected JObject StoreFile => JObject.Parse(File.ReadAllText(StorePath));
    protected static PDataPool Pool => PDataPool.Instance;

    public void Dispose()
    {
        GC.SuppressFinalize(this);

        // Quitting waits for its posts by the clock, which stands still here, so they must be answered.
        Server.Resume();
        using (Server) Host.Dispose();
    }

    protected static string Keys(JToken json) => string.Join(' ', json.Children<JProperty>().Select(property => property.Name));

    /// <summary>Starts a run and waits until start-up is over and the day's retention record has gone out.</summary>
    protected void Launch(PelmarModule? module = null)
    {
        Host.Start(module ?? new PelmarModule());
        Host.AwaitPublisher();
        Host.FlushRecords();
    }

    protected void Configure(string reply) => Server.Replies[ConfigPath] = new(reply);
}
