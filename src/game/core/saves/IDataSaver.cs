namespace Quarlton.Core;

/// <summary>Marks a record that is saved whole, every public field under its own name.</summary>
public interface IData;

public interface IDataSaver : IService
{
    void Save<T>(T data, string fileName) where T : class, IData;

    /// <summary>The saved record, or null when there is none that can be read.</summary>
    T? Load<T>(string fileName) where T : class, IData;
}
