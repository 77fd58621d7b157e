/*
 * Runs WebCountryLookup over a real loopback socket, with the test playing the server. The lookup
 * is started but not awaited until the test has accepted the connection and sent its raw answer.
 * Failures are expected as an empty string, not an exception.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorn.Tests.Services;

public sealed class WebCountryLookupTests
{
    [Theory]
    [InlineData(200, """{ "city": "Kiel", "country_code": "DE" }""", "DE")]
    [InlineData(500, """{ "country_code": "DE" }""", "")]
    [InlineData(200, "<html>", "")]
    [InlineData(200, """{ "country_code": 49 }""", "")]
    [InlineData(200, "[]", "")]
    public async Task Only_a_good_answer_gives_a_country(int status, string body, string country)
    {
        using var run = new RunScope();
        using var server = Listen();

        var lookup = new WebCountryLookup().GetCountryCodeAsync($"http://{server.LocalEndpoint}/", TimeSpan.FromMinutes(1));
        using var connection = await server.AcceptSocketAsync();
        await connection.ReceiveAsync(new byte[4096]);
        // The length counts characters, which equals the bytes sent only while the bodies stay
        // ASCII.
        await connection.SendAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\n\r\n{body}"));

        Assert.Equal(country, await lookup);
    }

    [Fact]
    public async Task A_server_that_never_answers_and_a_bad_address_give_no_country()
    {
        using var run = new RunScope();
        using var server = Listen();

        // The listener never accepts or answers, so the first lookup can end only by its 50 ms
        // limit.
        foreach (var endpoint in new[] { $"http://{server.LocalEndpoint}/", "no address" })
            Assert.Equal("", await new WebCountryLookup().GetCountryCodeAsync(endpoint, TimeSpan.FromMilliseconds(50)));
    }

    private static TcpListener Listen()
    {
        // Port 0 has the system pick a free port, which LocalEndpoint gives once started.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        return server;
    }
}
