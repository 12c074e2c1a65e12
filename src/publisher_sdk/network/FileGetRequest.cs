/*
 * Reads the whole body into memory on a pool thread and only then writes the destination, and
 * Finish runs only if Attempt reports success.
 */
namespace Pelmar;

/// <summary>Downloads a file in the background. A download that fails leaves the destination as it was.</summary>
public sealed class FileGetRequest(string url, string destination) : StartAction
{
    /// <summary>In percent.</summary>
    public int Progress { get; private set; }

    public override void Invoke() => Task.Run(() =>
    {
        if (Attempt(Download)) Finish();
    });

    void Download()
    {
        using var request = Web.Request(HttpMethod.Get, url);
        using var response = Web.Open(request);
        // Disposing the response when the run ends breaks off the download.
        using var abort = App.Ended.Register(response.Dispose);
        using var body = response.EnsureSuccessStatusCode().Content.ReadAsStream();
        using var received = new MemoryStream();

        var buffer = new byte[64 * 1024];
        for (int count; (count = body.Read(buffer)) > 0;)
        {
            received.Write(buffer, 0, count);
            // Without a declared length Progress stays 0 until the end. With one, 65536 of 262144
            // bytes gives 25.
            if (response.Content.Headers.ContentLength is { } length) Progress = (int)(100 * received.Length / length);
        }

        // GetBuffer may be longer than what was received, so the span cuts it to the real length.
        SafeFile.WriteAtomically(destination, received.GetBuffer().AsSpan(0, (int)received.Length));
        Progress = 100;
    }
}
