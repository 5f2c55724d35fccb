using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace RuzudezIru.Tests.NetHarness;

/// <summary>
/// A self-signed test root and a loopback server certificate it issued (127.0.0.1 and localhost), made once per
/// process with <see cref="CertificateRequest"/>. Clients trust <see cref="Roots"/> only where a test passes them.
/// </summary>
public sealed class TestCertificates
{
    private static readonly Lazy<TestCertificates> shared = new(Create, LazyThreadSafetyMode.ExecutionAndPublication);

    private TestCertificates(X509Certificate2 root, X509Certificate2 server, string serverKeyPem)
    {
        Root = root;
        Server = server;
        ServerKeyPem = serverKeyPem;
        Roots = new X509Certificate2Collection(root);
    }

    public static TestCertificates Shared => shared.Value;

    /// <summary>The root, without its private key.</summary>
    public X509Certificate2 Root { get; }

    /// <summary>The server certificate with its private key, ready for an <see cref="System.Net.Security.SslStream"/>.</summary>
    public X509Certificate2 Server { get; }

    public string ServerKeyPem { get; }

    /// <summary>The trust store a test hands to the client.</summary>
    public X509Certificate2Collection Roots { get; }

    /// <summary>Writes server.crt (server then root), server.key and root.crt as PEM into <paramref name="folder"/>.</summary>
    public (string Cert, string Key, string Root) WritePem(string folder)
    {
        Directory.CreateDirectory(folder);
        string cert = Path.Combine(folder, "server.crt");
        string key = Path.Combine(folder, "server.key");
        string root = Path.Combine(folder, "root.crt");
        File.WriteAllText(cert, Server.ExportCertificatePem() + "\n" + Root.ExportCertificatePem() + "\n");
        File.WriteAllText(key, ServerKeyPem);
        File.WriteAllText(root, Root.ExportCertificatePem() + "\n");
        return (cert, key, root);
    }

    private static TestCertificates Create()
    {
        using RSA rootKey = RSA.Create(2048);
        var rootRequest = new CertificateRequest("CN=RuzudezIru Test Root", rootKey, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        rootRequest.CertificateExtensions.Add(new X509BasicConstraintsExtension(true, false, 0, true));
        rootRequest.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.KeyCertSign | X509KeyUsageFlags.CrlSign, true));
        rootRequest.CertificateExtensions.Add(new X509SubjectKeyIdentifierExtension(rootRequest.PublicKey, false));
        DateTimeOffset now = DateTimeOffset.UtcNow;
        using X509Certificate2 rootWithKey = rootRequest.CreateSelfSigned(now.AddDays(-1), now.AddYears(1));

        using RSA serverKey = RSA.Create(2048);
        var serverRequest = new CertificateRequest("CN=localhost", serverKey, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        serverRequest.CertificateExtensions.Add(names.Build());
        serverRequest.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, false));
        serverRequest.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.DigitalSignature | X509KeyUsageFlags.KeyEncipherment, true));
        serverRequest.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], false));
        byte[] serial = RandomNumberGenerator.GetBytes(12);
        using X509Certificate2 issued = serverRequest.Create(rootWithKey, now.AddDays(-1), now.AddMonths(6), serial);
        using X509Certificate2 issuedWithKey = issued.CopyWithPrivateKey(serverKey);
        // through PKCS#12 so the key is usable by the TLS server on every platform
        X509Certificate2 server = X509CertificateLoader.LoadPkcs12(issuedWithKey.Export(X509ContentType.Pkcs12), null);
        X509Certificate2 root = X509CertificateLoader.LoadCertificate(rootWithKey.RawData);
        return new TestCertificates(root, server, serverKey.ExportPkcs8PrivateKeyPem());
    }
}
