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
    private byte[] plainBuffer = new byte[8192];
    private byte[] sealedBuffer = new byte[8200];
    private char[] textBuffer = new char[10936];

    public SaveCipher(string passphrase) : this(KeyFor(passphrase))
    {
    }

    /// <summary>A cipher from a key <see cref="KeyFor"/> made earlier, with no passphrase at hand.</summary>
    public SaveCipher(byte[] key)
    {
        algorithm = TripleDES.Create();
        algorithm.Mode = CipherMode.ECB;
        algorithm.Padding = PaddingMode.PKCS7;
        algorithm.Key = key;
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

    /// <summary>
    /// The same text as <see cref="Encrypt"/> for <paramref name="input"/>, built in buffers kept
    /// from one call to the next: the returned string is the only allocation.
    /// </summary>
    public string Encrypt(ReadOnlySpan<char> input)
    {
        lock (gate)
        {
            int plainLength = Encoding.UTF8.GetByteCount(input);
            Grow(ref plainBuffer, plainLength);
            Encoding.UTF8.GetBytes(input, plainBuffer);
            // PKCS #7 always adds 1 to 8 bytes.
            int sealedLength = (plainLength / 8 + 1) * 8;
            Grow(ref sealedBuffer, sealedLength);
            int written = algorithm.EncryptEcb(plainBuffer.AsSpan(0, plainLength), sealedBuffer, PaddingMode.PKCS7);
            int textLength = (written + 2) / 3 * 4;
            Grow(ref textBuffer, textLength);
            Convert.TryToBase64Chars(sealedBuffer.AsSpan(0, written), textBuffer, out int chars);
            return new string(textBuffer, 0, chars);
        }
    }

    private static void Grow<T>(ref T[] buffer, int size)
    {
        if (buffer.Length < size)
        {
            buffer = new T[Math.Max(size, buffer.Length * 2)];
        }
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
