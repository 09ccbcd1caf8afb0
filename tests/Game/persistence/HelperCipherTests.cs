/*
 * Checks the save cipher against cipher texts computed by another tool, then checks that Helper
 * uses that same cipher with the resolved passphrase. SaveCipher turns text into Base64 and back
 * for one passphrase, while Helper adds XML writing on top and holds the process-wide cipher. The
 * last test fixes which exception type each kind of bad text raises.
 */
using System.Security.Cryptography;
using CandyBlades.Persistence;

namespace CandyBlades.Tests.Game.Persistence;

public class HelperCipherTests
{
    // Cipher texts made outside .NET: key = md5sum of the passphrase,
    // `openssl enc -des-ede -K <key> -nosalt -base64 -A` (two-key Triple DES, ECB, PKCS #7).
    [Theory]
    [InlineData(SavePassphrase.Default, "Candy Blades: hello, record!", "MsYduNHUfMm5O5OVzfdVQ4O/Ni3ABPAyDcaq5R4Yryl=")]
    [InlineData(SavePassphrase.Default, "Süße ★ Klinge", "Hjt2nhN1dOUOJliMM8zyymjaOT+c6MSR")]
    [InlineData(SavePassphrase.Default, "12345678", "bVAmk5eAWI79ndg0UE9IRt==")]
    [InlineData(SavePassphrase.Default, "", "fLW4/U2eCCs=")]
    [InlineData("another passphrase", "Candy Blades: hello, record!", "bICGJTPbX200CsGh9Q4rSGNnuCZ8u3+6pUnQnFG9WIM=")]
    public void CipherMatchesAnIndependentImplementation(string passphrase, string plain, string stored)
    {
        using var cipher = new SaveCipher(passphrase);
        Assert.Equal(stored, cipher.Encrypt(plain));
        Assert.Equal(plain, cipher.Decrypt(stored));
        // The cached transforms must give the same answer on reuse.
        Assert.Equal(stored, cipher.Encrypt(plain));
    }

    [Fact]
    public void HelperEnciphersWithTheResolvedPassphrase()
    {
        string xml = Helper.Serialize(new SaveState());
        string stored = Helper.Encrypt(xml);

        using var expected = new SaveCipher(SavePassphrase.Resolve(null));
        Assert.Equal(expected.Encrypt(xml), stored);
        // The Base64 text has to stay on one line, without the breaks some encoders insert.
        Assert.DoesNotContain('\n', stored);
        Assert.Equal(xml, Helper.Decrypt(stored));
    }

    [Fact]
    public void UndecipherableTextThrowsTheDocumentedExceptions()
    {
        using var other = new SaveCipher("another passphrase");
        string foreign = other.Encrypt(SaveStateXmlFixture.DefaultRecord);

        Assert.Throws<FormatException>(() => Helper.Decrypt("*not base64*"));
        // This is valid Base64 but decodes to 5 bytes, less than one 8-byte Triple DES block.
        Assert.ThrowsAny<CryptographicException>(() => Helper.Decrypt("AAAAAAA="));
        // Here the Base64 and the block length are both right; only the key differs, so the
        // failure comes from the deciphering itself.
        Assert.ThrowsAny<CryptographicException>(() => Helper.Decrypt(foreign));
    }
}
