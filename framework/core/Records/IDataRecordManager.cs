namespace Quorvantis.Framework;

/// <summary>The persistent key-value service. It serves every operation from the helper that is installed first.</summary>
public interface IDataRecordManager : IDataRecordHelper
{
    void SetDataRecordHelper(IDataRecordHelper? settingHelper);
}
