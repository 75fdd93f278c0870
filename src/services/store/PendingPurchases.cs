namespace Tumblewick.Services;

/// <summary>The store's record of what is paid for and not confirmed yet: a product id on each line of a file.</summary>
internal sealed class PendingPurchases(string dataFolder)
{
    private readonly string _path = Path.Combine(dataFolder, "store", "pending-purchases.txt");

    public List<string> Read()
    {
        List<string> ids = [];
        Disk.Try(() => ids.AddRange(File.ReadAllLines(_path)));
        return ids;
    }

    public bool TryAdd(string productId) => Write([.. Read(), productId]);

    public void Remove(string productId)
    {
        var ids = Read();
        if (ids.Remove(productId)) Write(ids);
    }

    private bool Write(List<string> ids) => Disk.Try(() => Disk.Replace(_path, string.Concat(ids.Select(id => id + "\n"))));
}
