namespace Brimlow;

/// <summary>Places for the scanner to react to a good. They are empty, since the machine's states do the scanning.</summary>
public class ScanCtrl : Component
{
    public virtual void Scan(ScanItem item) { }

    public virtual void OnTouchItem(ScanItem item) { }

    public virtual void OnDropItem(ScanItem item) { }
}
