namespace Brimora.Persistence.Packed;

/// <summary>A packed store that hides nothing.</summary>
public sealed class DictionaryDataService(string key, IDataService service) : PackedDataService(key, service);
