namespace Quarlton.Server.Tests.Backend;

public class NicknameTests : BackendTest
{
    // A name tag shows nothing of spaces, joiners, fillers, variation selectors, tags or a braille cell with no dots.
    [Theory]
    [InlineData("\u200B", false)]
    [InlineData("\u3164 \u200D\u2800\uFEFF\uFE0F\U000E0041", false)]
    [InlineData("Bo\u200B", true)]
    [InlineData("🏳️‍🌈", true)]
    [InlineData("ع", true)]
    public async Task A_nickname_has_to_show_something(string name, bool taken)
    {
        Visitor player = await Guest();
        if (taken)
            await player.Do("PATCH profile", ("name", name));
        else
            await player.Refused("PATCH profile", ("name", name));

        Assert.Equal(taken ? name : "", (string?)(await player.Profile())["name"]);
    }
}
