namespace Bluetooth.AndroidPlugin;

/// <summary>An object on the Java side, whose methods are called by name. A Java exception comes back as an error.</summary>
public interface IJavaObject
{
    void Call(string method, params object[] arguments);

    T Call<T>(string method, params object[] arguments);
}
