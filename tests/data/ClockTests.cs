/*
 * Checks where the game takes its time from: the device, or a time host named in a setup variable.
 * The retry test runs a real HTTPS server, Serve, on the loopback address while the game's own
 * clock is driven by hand; WatchedWeb joins the two by waiting for the real reply between steps
 * and noting when each request was made. The other tests use a fake reply or none at all.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Towerwake.Desktop;

namespace Towerwake.Tests;

public class ClockTests
{
    static TimeManager Time => TimeManager.Instance;

    [Fact]
    public void Without_an_endpoint_the_device_sets_the_clock_once()
    {
        using var game = GameDriver.Loaded();
        // The clock was set during loading, so a later jump of the device by three days must not
        // show, while the 90 minutes minimised must.
        game.Setup.Clock.Now += TimeSpan.FromDays(3);
        game.Minimise(TimeSpan.FromMinutes(90));
        Assert.Equal("2030-03-04 10:30:00", Time.GetCurrentDateTimeString());
    }

    [Fact]
    public async Task The_endpoint_is_asked_again_after_each_failure_with_a_pause()
    {
        // Four kinds of failure come before the answer: a hang-up, an error status, an empty body
        // and a body that is no moment.
        string?[] replies = [null, "500 Error\r\n\r\n", "200 OK\r\n\r\n", "200 OK\r\n\r\n<html>", "200 OK\r\n\r\n2041-12-01 23:59:58"];
        using var key = ECDsa.Create();
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(200));
        // Port 0 lets the system choose a free port, which the game then learns from
        // LocalEndpoint.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var requests = Task.Run(() => Serve(listener, certificate, replies));

        using var handler = new SocketsHttpHandler { UseProxy = false };
        handler.SslOptions.RemoteCertificateValidationCallback = (_, offered, _, _) => certificate.Equals(offered);
        var web = new WatchedWeb(new HttpWeb(handler));
        var setup = new GameSetup { Web = web, Variables = { ["TOWERWAKE_TIME_HOST"] = $"{listener.LocalEndpoint}" } };
        using var game = new GameDriver(setup);
        // Settle holds the manual clock until the real reply is in, so the pauses measured below
        // are the game's own and not the network's.
        game.Until(() => web.Settle() && Time.IsTimeLoaded).UntilLoaded();

        Assert.Equal("2041-12-01 23:59:58", Time.strStartTime);
        Assert.All(await requests, request => Assert.StartsWith("GET /gettime.php ", request));
        Assert.All(web.AskedAt.Zip(web.AskedAt.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 2, 3));
    }

    [Theory]
    [InlineData("2041-12-01T23:59:58+09:00")]
    [InlineData("2041-12-02T00:59:58+10:00")]
    [InlineData("2041-12-01T14:59:58Z")]
    [InlineData("Sun, 01 Dec 2041 14:59:58 GMT")]
    [InlineData("2041-12-01 23:59:58")]
    public void A_time_host_tells_the_players_own_time_and_the_day_ends_at_the_players_midnight(string reply)
    {
        var setup = new GameSetup { Web = new FakeWeb(_ => reply), Variables = { ["TOWERWAKE_TIME_HOST"] = "time.test" } };
        setup.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Players", TimeSpan.FromHours(9), "Players", "Players");
        // This is UTC, nine hours behind the players' zone. The first four replies name the same
        // instant in other forms, and the last, without an offset, is read as the players' time.
        setup.Clock.Now = new DateTime(2041, 12, 1, 14, 59, 58);
        using var game = new GameDriver(setup).UntilLoaded();

        Assert.Equal("2041-12-01 23:59:58", Time.strStartTime);
        Assert.Equal(setup.Clock.GetLocalNow().DateTime, Time.GetCurrentDateTime(), TimeSpan.FromSeconds(1));
        Assert.Equal(new DateTime(2041, 12, 2), Time.RESET_TIME);
        Assert.InRange(UserShopManager.Instance.GetRemainSecond(), 0, 2);
    }

    [Fact]
    public void Differences_are_whole_seconds()
    {
        using var game = GameDriver.Loaded();
        var start = Time.ParseDateTime("2030-01-31T23:00:05.75+09:00");
        var end = start.AddSeconds(90_000.9);
        // The fraction is dropped, from 90,000.9 to 90,000, and DiffTimeSecond gives zero rather
        // than a negative difference.
        Assert.Equal((90_000, 0), (Time.DiffTimeSecond(start, end), Time.DiffTimeSecond(end, start)));
        Assert.Equal(-90_000, Time.DiffTimeSecondCanMinus(end, start));
    }

    /// <summary>Answers one HTTPS request with each reply in turn; null hangs up before the handshake.</summary>
    static List<string> Serve(TcpListener listener, X509Certificate2 certificate, string?[] replies)
    {
        List<string> requests = [];
        foreach (string? reply in replies)
        {
            using var client = listener.AcceptTcpClient();
            // Leaving the iteration disposes the client, which is the hang-up; no request is
            // recorded for it.
            if (reply == null)
                continue;

            using var stream = new SslStream(client.GetStream());
            stream.AuthenticateAsServer(certificate);
            byte[] request = new byte[4096];
            requests.Add(Encoding.ASCII.GetString(request, 0, stream.Read(request)));
            // No length is sent, so the body ends when the stream closes at the end of the
            // iteration.
            stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.0 {reply}"));
        }

        return requests;
    }

    /// <summary>Lets the test hold the manual clock while a real request is under way.</summary>
    sealed class WatchedWeb(IWeb web) : IWeb
    {
        /// <summary>
        /// Completed at first, so that Settle does not block before the first request.
        /// </summary>
        Task latest = Task.CompletedTask;

        public List<double> AskedAt { get; } = [];

        public bool Settle() => latest.Wait(TimeSpan.FromSeconds(20));

        public Task<string?> GetText(string url)
        {
            AskedAt.Add(Clock.RealTime);
            var reply = web.GetText(url);
            latest = reply;
            return reply;
        }
    }
}
