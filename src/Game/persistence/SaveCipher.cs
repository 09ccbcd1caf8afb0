using System.Security.Cryptography;
using System.Text;

namespace CandyBlades.Persistence;

/// <summary>
/// Two-key Triple DES in ECB mode with PKCS #7 padding, keyed by the MD5 digest of a passphrase.
/// The cipher objects are built once and reused: every record change enciphers the whole record.
/// </summary>
internal sealed class SaveCipher : IDisposable
{
    private readonly TripleDES algorithm;
    private readonly ICryptoTransform encryptor;
    private readonly ICryptoTransform decryptor;
    private readonly object gate = new();

    public SaveCipher(string passphrase)
    {
        algorithm = TripleDES.Create();
        algorithm.Mode = CipherMode.ECB;
        algorithm.Padding = PaddingMode.PKCS7;
        algorithm.Key = KeyFor(passphrase);
        encryptor = algorithm.CreateEncryptor();
        decryptor = algorithm.CreateDecryptor();
    }

    /// <summary>
    /// The 16-byte digest is keys 1 and 2; key 3 repeats key 1. Spelling it out as 24 bytes gives
    /// the same cipher text and is accepted by every crypto back end.
    /// </summary>
    internal static byte[] KeyFor(string passphrase)
    {
        byte[] digest = MD5.HashData(Encoding.UTF8.GetBytes(passphrase));
        var key = new byte[24];
        digest.CopyTo(key, 0);
        Array.Copy(digest, 0, key, 16, 8);
        return key;
    }

    public string Encrypt(string input)
    {
        byte[] plain = Encoding.UTF8.GetBytes(input);
        byte[] sealedBytes;
        // The transforms keep state between blocks; tests may use the cipher from several threads.
        lock (gate)
        {
            sealedBytes = encryptor.TransformFinalBlock(plain, 0, plain.Length);
        }
        return Convert.ToBase64String(sealedBytes);
    }

    public string Decrypt(string input)
    {
        byte[] sealedBytes = Convert.FromBase64String(input);
        byte[] plain;
        lock (gate)
        {
            plain = decryptor.TransformFinalBlock(sealedBytes, 0, sealedBytes.Length);
        }
        return Encoding.UTF8.GetString(plain);
    }

    public void Dispose()
    {
        encryptor.Dispose();
        decryptor.Dispose();
        algorithm.Dispose();
    }
}
