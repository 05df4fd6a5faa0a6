/*
 * Gives the bundle tests something real to download. The constructor starts listening and runs
 * Serve in the background, Offer adds content under a path, and Requests records the paths asked
 * for so that tests can count downloads. The files and requests are concurrent collections because
 * Serve and the test use them from different threads.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Smitten.Tests.Framework;

/// <summary>A web server on loopback that serves what it was given, and answers anything else with 404.</summary>
internal sealed class BundleServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which is known once the listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]> files = [];

    public BundleServer()
    {
        listener.Start();
        Task.Run(Serve);
    }

    public ConcurrentQueue<string> Requests { get; } = [];

    public static byte[] Zip(string entry, string content)
    {
        var zip = new MemoryStream();
        // The writer is closed first and then the archive, which writes the zip's directory on
        // closing; reading the bytes earlier would give a broken file.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(archive.CreateEntry(entry).Open()))
            writer.Write(content);
        return zip.ToArray();
    }

    public string AddressOf(string path) => $"http://{listener.LocalEndpoint}{path}";

    public string Offer(string path, byte[] content)
    {
        files[path] = content;
        return AddressOf(path);
    }

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            var reader = new StreamReader(stream);
            // A request line such as "GET /roses HTTP/1.1" gives "/roses".
            var path = reader.ReadLine()!.Split(' ')[1];
            while (reader.ReadLine() is { Length: > 0 }) { }
            // Recorded before the answer is sent, so a client that has its response is already
            // counted.
            Requests.Enqueue(path);
            var status = files.TryGetValue(path, out var body) ? "200 OK" : "404 Not Found";
            stream.Write(
                Encoding.ASCII.GetBytes(
                    $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n"
                )
            );
            // For a 404 the body is null, which becomes an empty span and writes nothing.
            stream.Write(body);
        }
    }
}
