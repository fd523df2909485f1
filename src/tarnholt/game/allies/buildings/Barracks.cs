namespace Tarnholt;

/// <summary>A building that only remembers how much of it is paid.</summary>
public sealed class Barracks : BuildingBase
{
    protected override void OnSave() => WriteRecord(new BuildingBaseData());

    protected override BuildingBaseData? OnLoad() => ReadRecord<BuildingBaseData>();
}
