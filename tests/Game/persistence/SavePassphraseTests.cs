/*
 * Checks that SavePassphrase.Resolve takes the environment value first, then the config value,
 * then Default, with null and empty both counting as not given: "" and "from config" give "from
 * config".
 */
using CandyBlades.Persistence;

namespace CandyBlades.Tests.Game.Persistence;

public class SavePassphraseTests
{
    [Theory]
    [InlineData(null, null, SavePassphrase.Default)]
    [InlineData("", "", SavePassphrase.Default)]
    [InlineData(null, "from config", "from config")]
    [InlineData("", "from config", "from config")]
    [InlineData("from env", "from config", "from env")]
    [InlineData("from env", null, "from env")]
    public void EnvironmentWinsOverConfigWhichWinsOverBuiltIn(string? env, string? config, string expected) =>
        Assert.Equal(expected, SavePassphrase.Resolve(env, config));

    [Fact]
    public void BuiltInPassphraseIsSeventeenPrintableAsciiCharacters()
    {
        Assert.Equal(17, SavePassphrase.Default.Length);
        // The range '!' to '~' leaves out the space as well as control characters.
        Assert.All(SavePassphrase.Default.ToCharArray(), c => Assert.InRange(c, '!', '~'));
    }
}
