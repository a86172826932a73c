namespace Mossgrave.Engine.Hosting;

/// <param name="Id">Tells this device from others, and stays the same from run to run.</param>
public sealed record DeviceFacts(Platform Platform, string Id)
{
    public bool IsPhone => Platform is Platform.Android or Platform.IPhone;
}
