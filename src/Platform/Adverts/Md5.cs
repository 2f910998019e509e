using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Tambor;

/// <summary>The digest with which requests to the advert platform are signed.</summary>
public static class Md5
{
    [SuppressMessage("Security", "CA5351", Justification = "The advert platform's protocol fixes the algorithm.")]
    public static string CalculateMD5(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    public static string GenerateSignature(string packageId, string time, string key) => CalculateMD5(packageId + time + key);
}
