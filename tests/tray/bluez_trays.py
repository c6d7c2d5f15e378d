"""A python-dbusmock template: BlueZ with one adapter, and devices that offer the coding tray's GATT service."""

import dbus
from dbusmock import mockobject
from dbusmock.templates import bluez5
from dbusmock.templates.bluez5 import *  # noqa: F403 (the template's own names and methods)
from gi.repository import GLib

SERVICE = 'org.bluez.GattService1'
CHARACTERISTIC = 'org.bluez.GattCharacteristic1'
TRAYS = 'test.Trays'


def load(mock, parameters):
    bluez5.load(mock, parameters)
    # The mock's own object is not registered until load has returned.
    GLib.idle_add(lambda: mock.AddAdapter('hci0', 'test') and False)


def device_at(address):
    return mockobject.objects['/org/bluez/hci0/dev_' + address.replace(':', '_')]


def set_connected(device, connected):
    if not connected:
        mockobject.objects[device.path + '/service1/char1'].notifying = False
    flag = dbus.Boolean(connected)
    device.UpdateProperties(bluez5.DEVICE_IFACE, {'Connected': flag, 'ServicesResolved': flag})


@dbus.service.method(TRAYS, in_signature='ssn')
def AddTray(self, address, name, signal):
    path = self.AddDevice('hci0', address, name)
    device = device_at(address)
    device.UpdateProperties(bluez5.DEVICE_IFACE, {'RSSI': dbus.Int16(signal)})
    device.set_connected = set_connected
    device.AddMethods(bluez5.DEVICE_IFACE, [
        ('Connect', '', '', 'self.set_connected(self, True)'),
        ('Disconnect', '', '', 'self.set_connected(self, False)'),
    ])
    self.AddObject(path + '/service1', SERVICE, {'UUID': '0000fee9-0000-1000-8000-00805f9b34fb'}, [])
    for number in '01':
        uuid = 'd44bc439-abfd-45a2-b575-92541612960' + number
        self.AddObject(f'{path}/service1/char{number}', CHARACTERISTIC, {'UUID': uuid}, [
            ('StartNotify', '', '', 'self.notifying = True'),
            ('StopNotify', '', '', 'self.notifying = False'),
            ('ReadValue', 'a{sv}', 'ay', 'ret = self.value'),
            ('WriteValue', 'aya{sv}', '', ''),
        ])
        characteristic = mockobject.objects[f'{path}/service1/char{number}']
        characteristic.value, characteristic.notifying = bytes(7), False


@dbus.service.method(TRAYS, in_signature='ss')
def Lay(self, address, hexadecimal):
    slots = mockobject.objects[device_at(address).path + '/service1/char1']
    slots.value = bytes.fromhex(hexadecimal)
    if slots.notifying:
        changed = {'Value': dbus.Array(slots.value, signature='y', variant_level=1)}
        slots.EmitSignal(dbus.PROPERTIES_IFACE, 'PropertiesChanged', 'sa{sv}as', [CHARACTERISTIC, changed, []])


@dbus.service.method(TRAYS, in_signature='s')
def Drop(self, address):
    set_connected(device_at(address), False)


@dbus.service.method(TRAYS, in_signature='b')
def Power(self, powered):
    # As with a real adapter, a search does not outlast the switch.
    changes = {'Powered': dbus.Boolean(powered), 'Discovering': dbus.Boolean(False)}
    mockobject.objects['/org/bluez/hci0'].UpdateProperties(bluez5.ADAPTER_IFACE, changes)


@dbus.service.method(TRAYS, out_signature='b')
def IsDiscovering(self):
    return mockobject.objects['/org/bluez/hci0'].props[bluez5.ADAPTER_IFACE]['Discovering']
