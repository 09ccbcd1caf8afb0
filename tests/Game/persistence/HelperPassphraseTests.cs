/*
 * Switches Helper's shared cipher from one passphrase to another and back, comparing each result
 * with a cipher text known beforehand. Because the passphrase is process-wide state, the test puts
 * back the one it found, even when an assertion fails.
 */
using CandyBlades.Persistence;

namespace CandyBlades.Tests.Game.Persistence;

/// <summary>The process-wide save cipher follows the passphrase it is given.</summary>
[Collection("Scene")]
public class HelperPassphraseTests
{
    private const string Plain = "Candy Blades: hello, record!";

    // Made outside .NET, as in the cipher's own tests.
    private const string UnderDefault = "MsDxeOGNmUu5W4OHoyeDV2U/Gj0MLEAkXoex2W3Jfdg=";
    /// <summary>
    /// The same plain text as above under the other passphrase, so a cipher that kept its old key
    /// would show at once.
    /// </summary>
    private const string UnderAnother = "bIHOXEVkJ294YtIe1P6uWZXkpIL9p6+8jXyPeEW7QZQ=";

    [Fact]
    public void ANewPassphraseEnciphersAndDeciphersUnderItsOwnKey()
    {
        string before = Helper.Passphrase;
        try
        {
            Helper.UsePassphrase(SavePassphrase.Default);
            Assert.Equal(UnderDefault, Helper.Encrypt(Plain));

            Helper.UsePassphrase("another passphrase");

            Assert.Equal(UnderAnother, Helper.Encrypt(Plain));
            Assert.Equal(Plain, Helper.Decrypt(UnderAnother));
            Assert.Equal("another passphrase", Helper.Passphrase);

            // Giving the passphrase already in use must leave a working cipher behind.
            Helper.UsePassphrase("another passphrase");
            Assert.Equal(UnderAnother, Helper.Encrypt(Plain));

            Helper.UsePassphrase(SavePassphrase.Default);
            Assert.Equal(UnderDefault, Helper.Encrypt(Plain));
        }
        finally
        {
            Helper.UsePassphrase(before);
        }
    }
}
