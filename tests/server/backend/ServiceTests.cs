/*
 * Tests the server's smaller services from outside: the push channel's manners, open-world counts,
 * the scoring of names, the two legal pages and the message for a taken port. Each test talks to
 * the running server of BackendTest over HTTP or a Cable.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Quarlton.Server.Tests.Backend;

public class ServiceTests : BackendTest
{
    [Fact]
    public async Task The_push_channel_pings_survives_nonsense_and_dismisses_an_expired_session()
    {
        using Cable cable = await Cable.Open(await Guest());
        // Broken JSON, a wrong root, a wrong type and an identifier that is no object: the socket
        // must outlive them all.
        foreach (string nonsense in new[] { "{", "[]", """{"command":7}""", """{"command":"subscribe","identifier":"[1]"}""" })
            await cable.Send(nonsense);

        Assert.Equal("actioncable-v1-json", cable.Socket.SubProtocol);
        Assert.False(await cable.Subscribe("NoSuchChannel"));
        Assert.Equal("ping", (string?)(await cable.Next(withPings: true))["type"]);

        Time.Advance(TimeSpan.FromHours(25));
        // Here a command, not a ping, brings the expiry to light: the session is judged before the
        // senseless identifier matters.
        await cable.Send("""{"command":"subscribe","identifier":"{}"}""");
        Assert.Equal("unauthorized", (string?)(await cable.Next())["reason"]);
    }

    [Fact]
    public async Task A_worlds_subscriber_gets_its_occupied_rooms_and_then_their_changes()
    {
        using Cable cable = await Cable.Open(await Guest());
        Server.OpenWorlds.Report("openworld_0", "3", 2);

        Assert.True(await cable.Subscribe(Options.OpenWorldChannelName, "0"));
        // Neither another world nor a room outside the open worlds may reach this subscriber;
        // either would turn up below between the counts 2 and 0.
        Server.OpenWorlds.Report("openworld_1", "4", 1);
        Server.OpenWorlds.Report("", "match", 1);
        Server.OpenWorlds.Report("openworld_0", "3", 0);

        foreach (int count in new[] { 2, 0 })
            Assert.Equal($$"""{"id":"3","users_count":{{count}}}""", (await cable.Next())["message"]!["data"]!["room"]!.ToJsonString());
    }

    [Fact]
    public async Task Names_are_scored_by_whole_words_however_they_are_dressed()
    {
        // Dots, digits, joined words and Cyrillic must not hide a bad word, while one that merely
        // occurs inside a harmless name must not count.
        string[] toxic = ["wanker", "BigWanker99", "w.a.n.k.e.r", "sh1t head", "Мудак"], clean = ["Scunthorpe", "Cassidy", "Mo 45", ""];
        foreach (string text in toxic.Concat(clean))
        {
            string address = Server.Address + "/v1alpha1/comments:analyze?key=";
            using var response = await Visitor.Http.PostAsJsonAsync(address, new { comment = new { text } });
            JsonNode answer = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
            // Both sides must agree: toxic texts score at least 0.7, clean ones less. The text is
            // passed along to name the culprit on failure.
            Assert.True(toxic.Contains(text) == (double)answer["attributeScores"]!["TOXICITY"]!["summaryScore"]!["value"]! >= 0.7, text);
        }
    }

    [Fact]
    public async Task The_privacy_and_terms_pages_are_served()
    {
        Assert.Contains("<h1>Privacy", await Visitor.Http.GetStringAsync(Server.Address + "/privacy.html"));
        Assert.Contains("<h1>Terms", await Visitor.Http.GetStringAsync(Server.Address + "/terms.html"));
    }

    [Fact]
    public async Task A_taken_port_is_one_plain_sentence()
    {
        // The test's own server already holds this address.
        var error = await Assert.ThrowsAsync<StartupException>(() => GameServer.StartAsync(Options with { Urls = Server.Address }));
        Assert.StartsWith($"Cannot listen on {Server.Address}", error.Message);
    }
}
