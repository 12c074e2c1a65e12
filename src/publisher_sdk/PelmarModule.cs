/*
 * Starts the SDK in three stages: device data and files first, then PelmarMain, then the services
 * that work during play.
 */
namespace Pelmar;

/// <summary>The SDK's part in each stage of start-up.</summary>
public sealed class PelmarModule : IModule
{
    public IDeviceBridge Bridge { get; init; } = new DesktopBridge();

    public void BeforeSplash()
    {
        PDeviceInfoRepo.Bridge = Bridge;
        PFile.OnStart();
        PDeviceInfoRepo.Init();
    }

    public void BeforeScene() => PelmarMain.Init();

    public void AfterScene()
    {
        PThreadService.Init();
        // Frames take scheduled actions off the queue only from here on; those scheduled earlier
        // wait in it.
        PAction.InitPAction();
        PPlayerInfoRepo.Init();
        PlayTimeCheckService.Init();
        RetentionCheckService.Init();
        LogSendService.Init();
        App.WhenSpare(DataWrapper.LearningKindsSentOnClicks());
        AnalyticConfigs.AssignEvent();
        CorePopupForceUpdate.Init();
    }
}
