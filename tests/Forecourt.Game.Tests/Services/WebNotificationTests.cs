/*
 * Checks that messages from a web address become reviews in the game, using a small HTTPS server
 * on this machine. A test sets the server's response, starts a WebNotification with the server's
 * client, and polls it by running its request routine. The engine moves by ticks but the network
 * by real time, so waiting does both until a condition holds. The server answers on other threads
 * and records what it received, so its counts and posts are guarded. Finally the tests compare the
 * reviews, posts and number of requests.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Forecourt.Game.Tests.Services;

public sealed class WebNotificationTests : GameTest
{
    readonly LoopbackServer server = new();
    readonly ReputationManager reputation;

    public WebNotificationTests() => reputation = new Entity("Reputation").Add<ReputationManager>();

    /// <summary>
    /// The server stops first, while the engine that its users belong to still exists.
    /// </summary>
    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// A blank target gives a review but no clearing post. "Money" is cleared without leaving a
    /// review, while "Empty" and a blank message do neither.
    /// </summary>
    [Theory]
    [InlineData("""{"message": "Hello from the team!", "target": ""}""", "Hello from the team!", false)]
    [InlineData("""{"message": "Money", "target": "everyone"}""", null, true)]
    [InlineData("""{"message": "Empty", "target": "everyone"}""", null, false)]
    [InlineData("""{"message": "", "target": "everyone"}""", null, false)]
    public void A_message_becomes_a_review_once_and_is_cleared_when_it_has_a_target(
        string response,
        string? review,
        bool cleared
    )
    {
        server.Response = response;
        var notification = Start(server.Host);

        // The server keeps giving the same document even after a clearing post, so the second poll
        // sees it again. There must still be one review and one post at most.
        Poll(notification);
        // The clearing post may arrive after the poll has finished, so it is waited for
        // separately.
        if (cleared)
            TickWhileWaiting(() => server.Posts.Length > 0);
        Poll(notification);
        TickSeconds(0.5f);

        Assert.Equal(review is null ? [] : [review], reputation.ratings.Select(rating => rating.message));
        Assert.All(
            reputation.ratings,
            rating => Assert.Equal(("Developer", 5, 31), (rating.from, rating.ratingAmount, rating.exp))
        );
        // The body is compared character by character, so the posted JSON must have no spaces and
        // keep this order of keys.
        string[] posts = cleared ? ["""{"message":"","target":""}"""] : [];
        Assert.Equal(posts, server.Posts);
        Assert.Equal(2, server.Gets);
    }

    [Fact]
    public void A_server_error_or_a_plain_address_adds_nothing()
    {
        // The body would make a valid review, so the status alone has to stop it.
        server.Status = 500;
        server.Response = """{"message": "Hello", "target": "everyone"}""";
        var secure = Start(server.Host);
        Poll(secure);
        // The first notification is gone before the next is made, and the check below confirms
        // that the second one stays.
        secure.Entity.Destroy();
        Tick();
        var errors = new List<string>();
        void Note(LogLevel level, string message) => errors.Add(message);
        // Listens just during the plain poll and stops before the asserts, so no other message
        // gets into the list.
        Log.Written += Note;
        var plain = Start(new Uri(server.Host.ToString().Replace("https", "http")));
        Assert.True(plain.Exists());
        Poll(plain);
        Log.Written -= Note;

        Assert.Empty(reputation.ratings);
        // The one request comes from the secure poll; the plain address must be refused with a
        // logged error.
        Assert.Equal(1, server.Gets);
        Assert.Equal(["tolvane: Error: the address is not HTTPS."], errors);
    }

    WebNotification Start(Uri host)
    {
        var notification = new Entity("Web").Add(new WebNotification(host, server.Client));
        Tick();
        return notification;
    }

    static void Poll(WebNotification notification)
    {
        // Run may return null, which the pattern below treats as finished, just like a routine
        // that has stopped.
        var routine = notification.Run(notification.GetRequest());
        TickWhileWaiting(() => routine is not { IsRunning: true });
    }

    /// <summary>The network takes time of the wall's clock, which ticks don't.</summary>
    static void TickWhileWaiting(Func<bool> condition)
    {
        // The condition is tested before each tick, so nothing is ticked if it already holds. The
        // short sleep gives the server's threads time to work, and the deadline turns a hang into
        // a failure.
        for (var deadline = DateTime.UtcNow.AddSeconds(20); !condition(); Thread.Sleep(5))
        {
            Assert.True(DateTime.UtcNow < deadline, "The server did not answer within 20 s.");
            Tick();
        }
    }

    /// <summary>Answers every GET with one document over HTTPS on this machine, and keeps what was posted.</summary>
    sealed class LoopbackServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, which Host reads back once the listener has
        /// started.
        /// </summary>
        readonly TcpListener listener = new(IPAddress.Loopback, 0);
        readonly X509Certificate2 certificate = SelfSigned();
        readonly CancellationTokenSource stop = new();
        /// <summary>
        /// Added to by answering threads while the test reads, so each access takes the lock on
        /// this list.
        /// </summary>
        readonly List<string> posts = [];
        int gets;

        public LoopbackServer()
        {
            listener.Start();
            // Not awaited, so the constructor returns while the server goes on accepting in the
            // background.
            _ = Serve();
        }

        public string Response { get; set; } = "{}";
        public int Status { get; set; } = 200;
        public Uri Host => new($"https://localhost:{((IPEndPoint)listener.LocalEndpoint).Port}");
        public int Gets => Volatile.Read(ref gets);

        public string[] Posts
        {
            get
            {
                // Returns a copy made under the lock, which the test can compare while more posts
                // arrive.
                lock (posts)
                    return [.. posts];
            }
        }

        /// <summary>A client that trusts this server's certificate and no other unknown one.</summary>
        public HttpClient Client =>
            new(
                new HttpClientHandler
                {
                    ServerCertificateCustomValidationCallback = (_, presented, _, errors) =>
                        errors == SslPolicyErrors.None || presented?.Thumbprint == certificate.Thumbprint,
                }
            );

        public void Dispose()
        {
            // Cancelling ends the pending accept, so that Serve returns.
            stop.Cancel();
            listener.Stop();
            certificate.Dispose();
        }

        static X509Certificate2 SelfSigned()
        {
            // This key is disposed when the method ends. Exporting to PFX and loading it again
            // gives the returned certificate a private key of its own, which the server side of
            // TLS needs.
            using var key = RSA.Create(2048);
            var request = new CertificateRequest(
                "CN=localhost",
                key,
                HashAlgorithmName.SHA256,
                RSASignaturePadding.Pkcs1
            );
            var names = new SubjectAlternativeNameBuilder();
            names.AddDnsName("localhost");
            request.CertificateExtensions.Add(names.Build());
            // Valid from a day before now to a day after, so it holds throughout a test run.
            using var made = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
            return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
        }

        /// <summary>
        /// Accepts connections until stopped. Each is answered without being awaited, so a slow
        /// client does not hold up the next.
        /// </summary>
        async Task Serve()
        {
            while (!stop.IsCancellationRequested)
            {
                TcpClient connection;
                try
                {
                    connection = await listener.AcceptTcpClientAsync(stop.Token);
                }
                catch (Exception exception)
                    when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
                {
                    return;
                }
                _ = Answer(connection);
            }
        }

        /// <summary>
        /// Handles one request per connection: handshake, request line, headers, body, reply. The
        /// reply announces that the connection closes, so the client opens a new one for its next
        /// request.
        /// </summary>
        async Task Answer(TcpClient connection)
        {
            using (connection)
            await using (var stream = new SslStream(connection.GetStream()))
            {
                await stream.AuthenticateAsServerAsync(certificate);
                using var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
                var method = (await reader.ReadLineAsync())?.Split(' ')[0];
                var length = 0;
                // Reads headers up to the blank line that ends them and keeps just the body
                // length. It stays 0 without that header, and then no body is read.
                for (
                    var line = await reader.ReadLineAsync();
                    !string.IsNullOrEmpty(line);
                    line = await reader.ReadLineAsync()
                )
                    if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                        length = int.Parse(line["Content-Length:".Length..]);
                // Decoding as ASCII gives one character per byte, so the byte length fits: the
                // clearing document is 26 of both.
                var body = new char[length];
                if (length > 0)
                    await reader.ReadBlockAsync(body);
                // Recorded before the reply goes out, so a client that has its answer can already
                // be seen in Posts or Gets.
                if (method == "POST")
                    lock (posts)
                        posts.Add(new string(body));
                else
                    Interlocked.Increment(ref gets);

                var payload = Encoding.UTF8.GetBytes(method == "GET" ? Response : "");
                // Content-Length has to count the encoded bytes, not the characters, as UTF-8 may
                // use several for one.
                var head =
                    $"HTTP/1.1 {Status} {(Status == 200 ? "OK" : "Server Error")}\r\nContent-Type: application/json\r\n"
                    + $"Content-Length: {payload.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
                await stream.WriteAsync(payload);
            }
        }
    }
}
