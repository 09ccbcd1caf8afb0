/*
 * Passes each panel, image and text that the screenshot, gift and intro features need to Check,
 * together with the shared missing builder that collects the report. A new required reference
 * needs its own line here to be covered.
 */
using System.Text;

namespace CandyBlades.Match;

// The meta panels the director drives (screenshots, gifts, intro), named when the scene lacks them.
public partial class GameManager
{
    private void RequireMetaContent(StringBuilder missing)
    {
        // Using nameof ties the reported name to the field, so a rename cannot leave the report
        // with an outdated one.
        Check(missing, canvas, nameof(canvas));
        Check(missing, introPanel, nameof(introPanel));
        Check(missing, takeScreenshotButtonComponent, nameof(takeScreenshotButtonComponent));
        Check(missing, screenshotFlash, nameof(screenshotFlash));
        Check(missing, screenshotFlashImage, nameof(screenshotFlashImage));
        Check(missing, screenshotTempImage, nameof(screenshotTempImage));
        Check(missing, tempScreenshotParent, nameof(tempScreenshotParent));
        Check(missing, screenshotScreen, nameof(screenshotScreen));
        Check(missing, screenshotPreviewImage, nameof(screenshotPreviewImage));
        Check(missing, screenshotPathText, nameof(screenshotPathText));
        Check(missing, giftAnimation, nameof(giftAnimation));
        Check(missing, giftCounterText, nameof(giftCounterText));
        Check(missing, giftInfoText, nameof(giftInfoText));
    }
}
