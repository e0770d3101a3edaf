namespace Brawlix.Util;

/// <summary>Copies records deeply, carrying exactly what would be stored as their JSON.</summary>
public static class ObjectCopier
{
    public static T Clone<T>(T source) => WireJson.Read<T>(WireJson.Write(source))!;
}
