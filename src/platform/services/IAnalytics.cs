namespace Marrowdeen.Platform;

/// <summary>The analytics service, and the attribution service beside it. Nothing is answered.</summary>
public interface IAnalytics
{
    void LogEvent(string name, string parameter, long value);
    void SetCurrentScreen(string name, string screenClass);
    void Attribution(string name, IReadOnlyDictionary<string, string> values);
    void Revenue(string currency, double amount, string productCode, string productName, string category, int quantity);
}
