namespace Game.Services;

/// <summary>The stand-in's application instance of the service family.</summary>
public sealed class CloudApp
{
    internal CloudApp(CloudBackend backend) => Backend = backend;

    public static CloudApp DefaultInstance => new(CloudBackend.inst);

    internal CloudBackend Backend { get; }

    public CloudCollectionRef Collection(string name) => new(Backend, name);
}

/// <summary>A collection of the stand-in document store.</summary>
public sealed class CloudCollectionRef
{
    private readonly CloudBackend backend;

    internal CloudCollectionRef(CloudBackend backend, string name)
    {
        this.backend = backend;
        Name = name;
    }

    public string Name { get; }

    public CloudDocRef Document(string key) => new(backend, Name, key);
}

/// <summary>One document of the stand-in document store.</summary>
public sealed class CloudDocRef
{
    private readonly CloudBackend backend;

    internal CloudDocRef(CloudBackend backend, string collection, string key)
    {
        this.backend = backend;
        Collection = collection;
        Key = key;
    }

    public string Collection { get; }
    public string Key { get; }

    /// <summary>The document becomes exactly these fields.</summary>
    public Task SetAsync(IDictionary<string, object?> fields) => backend.Documents.WriteAsync(Collection, Key, fields, merge: false);

    /// <summary>Only these fields change; the document must exist.</summary>
    public Task UpdateAsync(IDictionary<string, object?> fields) => backend.Documents.WriteAsync(Collection, Key, fields, merge: true);

    public Task<DocumentSnapshot> GetSnapshotAsync(ReadSource source) => backend.Documents.ReadAsync(Collection, Key, source);
}
